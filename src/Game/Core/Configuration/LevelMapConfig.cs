namespace Tovra.Game.Core.Configuration;

/// <summary>The level map's areas.</summary>
public sealed class LevelMapConfig
{
    public IReadOnlyList<string> AreaNames { get; init; } = ["Grassfields"];

    /// <summary>The size of an area as the map's header shows it.</summary>
    public int LevelsPerZone { get; init; } = 10;
}
