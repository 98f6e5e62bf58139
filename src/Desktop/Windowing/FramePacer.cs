using static SDL.SDL3;

namespace Tovra.Desktop.Windowing;

/// <summary>Holds the frame rate under a cap by sleeping.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong _due;

    /// <summary>Frames fall due on a fixed beat, so sleeping too long once does not slow the rate.</summary>
    public void WaitForNextFrame(int framesPerSecond)
    {
        if (framesPerSecond <= 0)
            return;

        var now = SDL_GetTicksNS();
        _due = Math.Max(_due + NanosecondsPerSecond / (ulong)framesPerSecond, now);
        if (_due > now)
            SDL_DelayNS(_due - now);
    }
}
