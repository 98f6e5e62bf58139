namespace Tovra.Game.Core.Configuration;

/// <summary>The weapons' special attacks.</summary>
public sealed class SpecialAttackConfig
{
    public bool IsEnabled { get; init; }

    /// <summary>A charged attack fires when the finger is lifted.</summary>
    public bool ReleaseToShoot { get; init; }

    /// <summary>The first level index with special attacks.</summary>
    public int AvailableAtLevel { get; init; } = 3;
}
