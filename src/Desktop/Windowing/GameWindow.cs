using SDL;
using Silk.NET.OpenGL;
using Tovra.Desktop.Rendering;
using static SDL.SDL3;

namespace Tovra.Desktop.Windowing;

/// <summary>The native window and its OpenGL 3.3 context. It starts hidden.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tovra Defense";

    /// <summary>The samples that a pixel takes to smooth edges, where the driver offers that.</summary>
    public const int Samples = 4;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_GLContextState* _context;

    private GameWindow(SDL_Window* handle, SDL_GLContextState* context)
    {
        Handle = handle;
        _context = context;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The part of the window that shows the game.</summary>
    public RenderTarget Target
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return RenderTarget.Letterboxed(0, width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    /// <exception cref="NoWindowException">There is no display, or no OpenGL 3.3 on it.</exception>
    public static GameWindow Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoWindowException($"{Title} found no display to open its window on ({SDL_GetError()}).");

        return TryOpen(Samples)
            ?? TryOpen(samples: 0)
            ?? throw new NoWindowException($"{Title} needs OpenGL 3.3, which this display lacks ({SDL_GetError()}).");
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static GameWindow? TryOpen(int samples)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, samples > 0 ? 1 : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);

        var handle = SDL_CreateWindow(Title, 540, 960, Flags);
        if (handle is null)
            return null;

        var context = SDL_GL_CreateContext(handle);
        if (context is not null)
            return new GameWindow(handle, context);

        SDL_DestroyWindow(handle);
        return null;
    }
}
