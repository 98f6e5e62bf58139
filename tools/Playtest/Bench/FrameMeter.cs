using System.Diagnostics;

namespace Tovra.Playtest.Bench;

/// <summary>Records the cost of each frame that a driver runs, and shows the frame if there is a window.</summary>
/// <remarks>What the driver does between frames is left out.</remarks>
public sealed class FrameMeter
{
    private readonly BenchWindow? _window;
    private readonly List<FrameCost> _costs = [];

    public FrameMeter(GameDriver game, BenchWindow? window = null)
    {
        _window = window;
        game.RunFrame = RunFrame;
    }

    /// <summary>Rests after a short frame as the game does, so that work on other threads gets its usual head start.</summary>
    public bool KeepsRealTime { get; init; }

    /// <summary>
    /// Drawn alone after each frame, so that the two are measured side by side whatever else the machine is doing.
    /// </summary>
    public BareScene? Beside { get; set; }

    /// <summary>The frames that are run during that play.</summary>
    public List<FrameCost> Measure(Action play)
    {
        _costs.Clear();
        play();
        return [.. _costs];
    }

    private void RunFrame(Engine engine)
    {
        var (bytes, start, cpu) = (
            GC.GetAllocatedBytesForCurrentThread(),
            Stopwatch.GetTimestamp(),
            ThreadClock.Milliseconds()
        );
        engine.Step();
        var (step, stepCpu) = (Stopwatch.GetElapsedTime(start), ThreadClock.Milliseconds() - cpu);
        var drawCalls = _window?.ShowFrame() ?? 0;
        var frame = Stopwatch.GetElapsedTime(start);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        _costs.Add(
            new FrameCost(step.TotalMilliseconds, frame.TotalMilliseconds, bytes, drawCalls, stepCpu, ShowBeside())
        );

        if (KeepsRealTime && GameDriver.FrameSeconds - frame.TotalSeconds is > 0.0 and var rest)
            Thread.Sleep(TimeSpan.FromSeconds(rest));
    }

    private double ShowBeside()
    {
        if (_window is null || Beside is not { } scene)
            return 0;

        var start = Stopwatch.GetTimestamp();
        _window.ShowBare(scene);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
