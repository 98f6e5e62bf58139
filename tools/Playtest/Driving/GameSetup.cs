namespace Tovra.Playtest.Driving;

/// <summary>What a run without a window starts from.</summary>
public sealed record GameSetup
{
    public const int DefaultSeed = 1;

    public int Seed { get; init; } = DefaultSeed;

    /// <summary>The name of a preset in config/, or the path of a configuration file; null for the defaults.</summary>
    public string? Config { get; init; }
}
