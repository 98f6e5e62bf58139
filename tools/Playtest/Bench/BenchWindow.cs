using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using Tovra.Desktop.Rendering;
using Tovra.Desktop.Windowing;

namespace Tovra.Playtest.Bench;

/// <summary>The game's own window and renderer, with no frame cap and with the draw calls counted.</summary>
public sealed class BenchWindow : IDisposable
{
    private readonly GameWindow _window = GameWindow.Open();
    private readonly FrameRenderer _renderer;

    /// <summary>Held so that they are not collected while the renderer calls them.</summary>
    private readonly List<Delegate> _counters = [];

    private int _drawCalls;

    public BenchWindow()
    {
        _renderer = new FrameRenderer(GL.GetApi(FindFunction));
        _window.Show();
        SDL3.SDL_GL_SetSwapInterval(0);
    }

    private delegate void DrawArrays(uint mode, int first, int count);
    private delegate void DrawElements(uint mode, int count, uint type, nint indices);
    private delegate void DrawInstances(uint mode, int count, uint type, nint indices, int instances);

    /// <summary>Draws the running engine's frame, waits until it is on the screen, and gives its draw calls.</summary>
    public int ShowFrame()
    {
        _drawCalls = 0;
        SDL3.SDL_PumpEvents();
        _renderer.Draw(_window.Target);
        _window.Present();
        _window.Gl.Finish();
        return _drawCalls;
    }

    /// <summary>The world's meshes as they are now, to be drawn again and again with nothing behind them.</summary>
    public BareScene Freeze() => new(_window.Gl, _window.Target);

    /// <summary>Draws that scene alone and waits until it is on the screen.</summary>
    public void ShowBare(BareScene scene)
    {
        SDL3.SDL_PumpEvents();
        scene.Draw(_window.Target);
        _window.Present();
        _window.Gl.Finish();
    }

    public void Dispose() => _window.Dispose();

    private nint FindFunction(string name) =>
        name switch
        {
            "glDrawArrays" => Wrap<DrawArrays>(name, draw => (a, b, c) => Counted(draw)(a, b, c)),
            "glDrawElements" => Wrap<DrawElements>(name, draw => (a, b, c, d) => Counted(draw)(a, b, c, d)),
            "glDrawElementsInstanced" => Wrap<DrawInstances>(
                name,
                draw => (a, b, c, d, e) => Counted(draw)(a, b, c, d, e)
            ),
            _ => SDL3.SDL_GL_GetProcAddress(name),
        };

    private nint Wrap<T>(string name, Func<T, T> wrap)
        where T : Delegate
    {
        var counter = wrap(Marshal.GetDelegateForFunctionPointer<T>(SDL3.SDL_GL_GetProcAddress(name)));
        _counters.Add(counter);
        return Marshal.GetFunctionPointerForDelegate(counter);
    }

    private T Counted<T>(T draw)
    {
        _drawCalls++;
        return draw;
    }
}
