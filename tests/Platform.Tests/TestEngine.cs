/*
 * Runs the engine for a test without real time, files or sound. Step moves the manual clock on by
 * one frame and then lets the engine work, and Run turns seconds into such steps. Logged errors
 * gather in a list that Dispose checks, so a test that expects some must call TakeErrors first.
 */
using Tovra.Platform.Audio;
using Tovra.Platform.Devices;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Storage;
using Tovra.Playtest.Driving;

namespace Tovra.Platform.Tests;

/// <summary>A bare engine on a manual clock. A logged error fails the test unless the test takes it.</summary>
public sealed class TestEngine : IDisposable
{
    public const float FrameSeconds = 0.02f;

    private readonly List<LogEntry> _errors = [];

    /// <summary>
    /// The clock and the list of vibrations are set by their initializers, which run before this
    /// body. Without a given storage each engine gets an empty one, so nothing carries over from
    /// another run.
    /// </summary>
    public TestEngine(int seed = 1, IStorage? storage = null, IAudioOutput? audio = null) =>
        Engine = new Engine(
            new Host
            {
                Clock = Clock,
                Seed = seed,
                Log = Record,
                Storage = storage ?? new MemoryStorage(),
                Audio = audio ?? new SilentOutput(),
                Vibrate = Vibrations.Add,
            }
        );

    public ManualClock Clock { get; } = new(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));

    public Engine Engine { get; }

    public List<Vibration> Vibrations { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // The clock goes first, so that the engine finds 20 ms gone by in this step.
            Clock.Advance(TimeSpan.FromMilliseconds(FrameSeconds * 1000f));
            Engine.Step();
        }
    }

    /// <summary>
    /// Rounds because the division can land just below a whole number, and a plain cast would then
    /// lose a frame.
    /// </summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    public List<LogEntry> TakeErrors()
    {
        List<LogEntry> taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        // Closed before the check, so that errors logged while closing count too.
        Engine.Dispose();
        Assert.Empty(_errors);
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            _errors.Add(entry);
    }
}
