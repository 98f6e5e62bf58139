namespace Tovra.Game.Battle.Enemies;

/// <summary>An enemy type's strength before the level's difficulty.</summary>
/// <param name="Name">The exact name of the <see cref="EnemyType"/>.</param>
/// <param name="ScaleModifier">The size of the unit against its model's; a row that leaves it out keeps the model's.</param>
public sealed record EnemyConfig(
    string Name,
    [property: Positive] float Damage,
    [property: Positive] float Health,
    [property: Positive] float Speed,
    [property: NotNegative] int CoinOnDestroy,
    [property: Positive] float ScaleModifier = 1f
);
