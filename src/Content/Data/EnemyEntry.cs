using Tovra.Game.Battle.Enemies;
using Tovra.Game.Core.DataRules;

namespace Tovra.Content.Data;

/// <summary>
/// An enemy type's row in enemies.json: its strength before the level's difficulty, and the numbers of each ability
/// that its body has. A row gives only the abilities of its own body.
/// </summary>
internal sealed record EnemyEntry(
    string Name,
    [property: Positive] float Damage,
    [property: Positive] float Health,
    [property: Positive] float Speed,
    [property: NotNegative] int CoinOnDestroy,
    [property: Positive] float ScaleModifier = 1f,
    [property: Positive] int? BlowRadius = null,
    EnemyEntry.Heal? Heals = null,
    EnemyEntry.Shield? Shields = null,
    EnemyEntry.Summon? Summons = null,
    [property: Positive] float? FireDelay = null,
    [property: Positive] float? BallInterval = null,
    EnemyEntry.Throw? Throws = null,
    EnemyEntry.Gun? Fires = null,
    EnemyEntry.Flight? Flies = null,
    [property: Positive] float? HuntingRange = null,
    EnemyEntry.Bomb? Drops = null
)
{
    /// <summary>The type that the row is for; the loader has made sure that the name is one.</summary>
    public EnemyType Type => Enum.Parse<EnemyType>(Name);

    public EnemyConfig ToConfig() => new(Name, Damage, Health, Speed, CoinOnDestroy, ScaleModifier);

    /// <summary>A delay is the rest between two acts.</summary>
    public sealed record Heal([property: Positive] float Delay, [property: Positive] float Range);

    public sealed record Shield([property: Positive] float Delay, [property: Positive] float Duration);

    public sealed record Summon([property: Positive] float Delay, EnemyType Type);

    /// <summary>Throwers stop as soon as they have a target within range.</summary>
    public sealed record Throw(
        [property: Positive] float Range,
        [property: Positive] float BlastRadius,
        [property: Positive] float Speed
    );

    public sealed record Gun(
        [property: Positive] float Range,
        [property: NotNegative] float StandOff,
        [property: Positive] float Interval
    );

    public sealed record Flight([property: Positive] float Height, [property: NotNegative] float StandOff);

    /// <summary>A bomb dropped on the wall: its size, the reach of its blast and the size of the blast's burst.</summary>
    public sealed record Bomb(
        [property: Positive] float Size,
        [property: Positive] float BlastRadius,
        [property: Positive] float Burst
    );
}
