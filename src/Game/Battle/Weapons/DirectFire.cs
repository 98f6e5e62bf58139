using Tovra.Platform.Scenes;

namespace Tovra.Game.Battle.Weapons;

/// <summary>How a direct-fire weapon aims and sends its volleys: the parts of its model and the card's values.</summary>
public sealed record DirectFire
{
    /// <summary>What recoils.</summary>
    public required Node WeaponVisual { get; init; }

    /// <summary>The projectile shown on the weapon. Each one launched copies its local scale.</summary>
    public required Node ExampleProjectile { get; init; }

    public required Crosshair Crosshair { get; init; }
    public float ProjectileSpeed { get; init; } = 50f;
    public float ShotSpreadAngleHorizontalDegree { get; init; } = 15f;
    public float ShotSpreadAngleVerticalDegree { get; init; } = 7f;
    public WeaponBaseDirectProjectile.MultiProjectileSpawnOption MultiProjectileSpawn { get; init; }
}
