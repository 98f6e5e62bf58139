namespace Tovra.Playtest.Driving;

/// <summary>Runs the game without a window, on a manual clock. Any error that the game logs fails the run.</summary>
public partial class GameDriver : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private readonly ManualClock _clock = new(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));
    private readonly List<LogEntry> _errors = [];

    private GameDriver(GameSetup setup, Func<Host, Engine> launch) =>
        Engine = launch(
            new Host
            {
                Clock = _clock,
                Seed = setup.Seed,
                Log = Record,
            }
        );

    public Engine Engine { get; }

    /// <summary>An engine with nothing in it, to stage things on.</summary>
    public static GameDriver Empty(GameSetup setup) => new(setup, host => new Engine(host));

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Engine.Step();
            ThrowIfFaulted();
        }
    }

    /// <summary>Lets that much wall-clock time pass, frame by frame.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public void Dispose() => Engine.Dispose();

    internal void ThrowIfFaulted()
    {
        if (_errors.Count > 0)
            throw new PlaytestException(string.Join('\n', _errors));
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            _errors.Add(entry);
    }
}
