using System.Net.NetworkInformation;
using Tovra.Platform.Audio;
using Tovra.Platform.Devices;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Publisher;
using Tovra.Platform.Shell;
using Tovra.Platform.Storage;

namespace Tovra.Platform;

/// <summary>Everything that a run takes from the outside world. A window and a test differ only in this.</summary>
public sealed record Host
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

    /// <summary>Where the save and the analytics log are kept.</summary>
    public IStorage Storage { get; init; } = new MemoryStorage();

    /// <summary>A file that overrides the game's configuration, whatever the player's cohort.</summary>
    public ConfigFile? Config { get; init; }

    /// <summary>The configuration presets that this installation offers as cohorts.</summary>
    public IReadOnlyList<ConfigFile> Presets { get; init; } = [];

    /// <summary>Starts the publisher's SDK, once the store has been loaded.</summary>
    public Func<IPublisher> StartPublisher { get; init; } = () => new StandInPublisher(Engine.Current.Host.Presets);

    /// <summary>Shakes the device, where there is one to shake.</summary>
    public Action<Vibration>? Vibrate { get; init; }

    /// <summary>Tells whether the machine is on a network.</summary>
    public Func<bool> IsNetworkReachable { get; init; } = NetworkInterface.GetIsNetworkAvailable;
}
