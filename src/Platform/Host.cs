namespace Tovra.Platform;

/// <summary>Everything that a run takes from the outside world. A window and a test differ only in this.</summary>
public sealed class Host
{
    /// <summary>The source of frame times and of the calendar.</summary>
    public required TimeProvider Clock { get; init; }

    /// <summary>Seeds every random draw of the run.</summary>
    public required int Seed { get; init; }

    /// <summary>Takes everything that is played.</summary>
    public IAudioOutput Audio { get; init; } = new SilentOutput();

    /// <summary>The screen that shows the game.</summary>
    public IDisplay Display { get; init; } = new NoDisplay();

    /// <summary>Shows a page in the player's browser.</summary>
    public Action<Uri> OpenWebPage { get; init; } = _ => { };

    /// <summary>Looks up a setting of this installation by name.</summary>
    public Func<string, string?> ReadSetting { get; init; } = _ => null;

    /// <summary>Receives every log line, and every exception that a frame survives.</summary>
    public required Action<LogEntry> Log { get; init; }
}
