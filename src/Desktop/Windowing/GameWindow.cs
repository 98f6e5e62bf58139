using System.Numerics;
using SDL;
using Silk.NET.OpenGL;
using Tovra.Desktop.Rendering;
using Tovra.Desktop.Rendering.Gl;
using Tovra.Platform.UI;
using static SDL.SDL3;

namespace Tovra.Desktop.Windowing;

/// <summary>The native window and its OpenGL 3.3 context. It starts hidden.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tovra Defense";

    /// <summary>The samples that a pixel takes to smooth edges, on a graphics card that offers that.</summary>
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

    /// <summary>The pixels to one unit of the window's coordinates: above 1 on a dense screen.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(Handle) is > 0f and var density ? density : 1f;

    internal bool IsMinimized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <exception cref="NoWindowException">There is no display, or no OpenGL 3.3 on it.</exception>
    public static GameWindow Open()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        VideoDriver.SkipUnreachableWayland();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoWindowException($"{Title} found no display to open its window on ({SDL_GetError()}).");

        return TryOpenFittingDriver()
            ?? throw new NoWindowException($"{Title} needs OpenGL 3.3, which this display lacks ({SDL_GetError()}).");
    }

    public void Dispose()
    {
        Close();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    public void Show()
    {
        SDL_ShowWindow(Handle);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Puts the frame just drawn on the screen.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>The place on the canvas of a point in the window's own coordinates, whose y runs down.</summary>
    internal Vector2 ToCanvas(Vector2 point)
    {
        var target = Target;
        var share = (point * PixelDensity - new Vector2(target.X, target.Y)) / new Vector2(target.Width, target.Height);
        return new Vector2(share.X, 1f - share.Y) * Canvas.Size;
    }

    // Multisampling makes a frame drawn in software nearly half as dear again, so only a graphics card gets it.
    private static GameWindow? TryOpenFittingDriver()
    {
        var plain = TryOpen(samples: 0);
        if (plain is null || plain.Gl.IsSoftware)
            return plain;

        plain.Close();
        return TryOpen(Samples) ?? TryOpen(samples: 0);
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

    private void Close()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
    }
}
