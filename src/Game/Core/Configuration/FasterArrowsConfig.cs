namespace Tovra.Game.Core.Configuration;

/// <summary>Faster projectiles for every weapon.</summary>
public sealed class FasterArrowsConfig
{
    public bool IsEnabled { get; init; }

    /// <summary>The factor on a weapon's base projectile speed.</summary>
    public float Modifier { get; init; } = 2f;
}
