using System.Runtime.CompilerServices;
using System.Text.Json;
using Tovra.Content;
using Tovra.Desktop.Hosting;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.StartUp;
using Tovra.Platform;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Storage;

namespace Tovra.Playtest.Driving;

/// <summary>Runs the game without a window, on a manual clock. Any error that the game logs fails the run.</summary>
public partial class GameDriver : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private static readonly TimeSpan FrameTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60 + 1);

    private readonly ManualClock _clock = new(new DateTimeOffset(GameSetup.StartDate.Ticks, TimeSpan.Zero));
    private readonly List<LogEntry> _errors = [];
    private readonly List<string> _toleratedErrors = [];
    private readonly List<LogEntry> _logged = [];
    private readonly GameSetup _setup;
    private readonly Func<Host, Engine> _launch;
    private int _launches;

    /// <summary>Launches the game and stops before its first frame.</summary>
    public GameDriver(GameSetup setup)
        : this(setup, TovraGame.Launch) { }

    private GameDriver(GameSetup setup, Func<Host, Engine> launch)
    {
        (_setup, _launch) = (setup, launch);
        if (!setup.Save.IsEmpty)
            Storage.Replace(Prefs.FileName, JsonSerializer.Serialize(setup.Save));
        Engine = NewEngine();
    }

    /// <summary>The engine of the latest launch.</summary>
    public Engine Engine { get; private set; }

    /// <summary>The files that outlast a launch: the save and the analytics log.</summary>
    public MemoryStorage Storage { get; } = new();

    /// <summary>The frames run so far, over all launches.</summary>
    public int Frames { get; private set; }

    public IReadOnlyList<LogEntry> Logged => _logged;

    /// <summary>What a frame consists of. A benchmark adds its clock and the drawing.</summary>
    public Action<Engine> RunFrame { get; set; } = engine => engine.Step();

    /// <summary>Launches the game and waits until its loading overlay has gone.</summary>
    public static GameDriver Start(GameSetup setup)
    {
        var game = new GameDriver(setup);
        game.WaitUntilLoaded();
        return game;
    }

    /// <summary>An engine with nothing in it, to stage things on.</summary>
    public static GameDriver Empty(GameSetup setup) =>
        new(
            setup,
            host =>
            {
                var engine = new Engine(host);
                RemoteConfigLoader.GetReleaseConfig();
                return engine;
            }
        );

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _clock.Advance(FrameTime);
            Frames++;
            RunFrame(Engine);
            ThrowIfFaulted();
        }
    }

    /// <summary>Lets that much wall-clock time pass, frame by frame.</summary>
    public void Run(float seconds) => Step(FramesIn(seconds));

    /// <summary>Steps until the condition holds, and says whether it did in time.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <exception cref="DeadEndException">The condition did not come to hold in time.</exception>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 30f,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, seconds))
            throw DeadEnd($"Waited {seconds} s in vain for {what}.");
    }

    /// <summary>Waits until the loading overlay, which is showing or about to, has gone.</summary>
    public void WaitUntilLoaded()
    {
        Step(2);
        WaitUntil(
            () => Stage.Find<Loading>()?.Group is null or { Alpha: 0f, BlocksInput: false },
            what: "the loading to end"
        );
    }

    /// <summary>Moves the calendar either way, without a frame passing.</summary>
    public void ShiftCalendar(TimeSpan span) => _clock.ShiftCalendar(span);

    /// <summary>Closes the game in good order.</summary>
    public void Quit() => Engine.Quit();

    /// <summary>Ends the game on the spot: what it has not written is lost.</summary>
    public void Crash() => Engine.Dispose();

    /// <summary>Launches the game again on the same store, after a quit or a crash, and waits until it has loaded.</summary>
    public void Launch()
    {
        Engine = NewEngine();
        WaitUntilLoaded();
    }

    /// <summary>Quits, lets that much time pass, and launches again.</summary>
    public void Relaunch(TimeSpan after = default)
    {
        Quit();
        ShiftCalendar(after);
        Launch();
    }

    /// <summary>From now on a logged error that contains this text does not fail the run.</summary>
    public void Tolerate(string error) => _toleratedErrors.Add(error);

    /// <summary>A failure that names the seed, the frame and what is on screen.</summary>
    public DeadEndException DeadEnd(string reason) => new($"{reason}\n{Whereabouts()}");

    /// <inheritdoc cref="DeadEnd"/>
    public PlaytestException Failure(string reason) => new($"{reason}\n{Whereabouts()}");

    public void Dispose()
    {
        Engine.Dispose();
        if (_errors.Count > 0)
            throw new PlaytestException(TakeErrors());
    }

    internal void ThrowIfFaulted()
    {
        if (_errors.Count > 0)
            throw Failure(TakeErrors());
    }

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameSeconds);

    private Engine NewEngine() =>
        _launch(
            _setup.AdaptHost(
                new Host
                {
                    Clock = _clock,
                    Seed = _setup.Seed + _launches++,
                    Log = Record,
                    Storage = Storage,
                    Config = _setup.ReadConfig(),
                    Presets = ConfigPresets.Read(),
                    IsNetworkReachable = () => true,
                }
            )
        );

    private string Whereabouts() => $"Seed {_setup.Seed}, frame {Frames}. {Sight.Describe()}";

    private string TakeErrors()
    {
        var errors = string.Join('\n', _errors);
        _errors.Clear();
        return errors;
    }

    private void Record(LogEntry entry)
    {
        _logged.Add(entry);
        if (entry.Level == LogLevel.Error && !_toleratedErrors.Exists(entry.Message.Contains))
            _errors.Add(entry);
    }
}
