namespace Tovra.Game.Battle.Enemies;

/// <summary>An enemy type's strength before the level's difficulty.</summary>
/// <param name="Name">The exact name of the <see cref="EnemyType"/>.</param>
/// <param name="ScaleModifier">The size of the unit against its model's; a row that leaves it out keeps the model's.</param>
public sealed record EnemyConfig(
    string Name,
    float Damage,
    float Health,
    float Speed,
    int CoinOnDestroy,
    float ScaleModifier = 1f
);
