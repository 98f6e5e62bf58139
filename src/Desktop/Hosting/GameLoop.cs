using System.Runtime;
using System.Runtime.InteropServices;
using SDL;
using Tovra.Desktop.Rendering;
using Tovra.Desktop.Windowing;
using Tovra.Platform;
using Tovra.Platform.Shell;
using static SDL.SDL3;

namespace Tovra.Desktop.Hosting;

/// <summary>Feeds the engine the window's events, steps it and shows what it made, frame after frame.</summary>
public sealed unsafe class GameLoop(GameWindow window, Engine engine)
{
    private readonly FrameRenderer _renderer = new(window.Gl);
    private readonly WindowInput _input = new(window, engine.Input);
    private readonly InputCues _cues = new(window);
    private readonly FramePacer _pacer = new();
    private bool _closed;

    public void RunUntilClosed()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, CloseOnSignal);

        // A full collection then runs beside the frames, not between them.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        window.Show();
        while (!_closed)
        {
            RunFrame();
            if (window.IsMinimized)
                SleepWhileMinimized();
        }
    }

    /// <summary>Runs on another thread, so it only posts the event that the close button does.</summary>
    private static void CloseOnSignal(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    private void RunFrame()
    {
        SDL_Event received;
        while (SDL_PollEvent(&received))
            Handle(received);

        engine.Step();
        _cues.Update();
        _renderer.Draw(window.Target);
        window.Present();
        _pacer.WaitForNextFrame(Display.FrameRateCap);
    }

    /// <summary>The game stands still, as it does in a phone's background, so no battle is lost unseen.</summary>
    private void SleepWhileMinimized()
    {
        engine.Suspend();

        SDL_Event received;
        while (window.IsMinimized && !_closed && SDL_WaitEvent(&received))
            Handle(received);
    }

    private void Handle(in SDL_Event received)
    {
        if (received.Type == SDL_EventType.SDL_EVENT_QUIT)
            _closed = true;
        else
            _input.Handle(received);
    }
}
