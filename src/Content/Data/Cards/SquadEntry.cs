using Tovra.Content.Sprites;
using Tovra.Content.Templates.Soldiers;
using Tovra.Game.Battle.Soldiers;
using Tovra.Game.Core.DataRules;
using Tovra.Game.Deck.Cards;
using Tovra.Platform.Maths;

namespace Tovra.Content.Data.Cards;

/// <summary>A melee or ranged card, with the numbers of the soldiers that it puts on the field.</summary>
internal sealed record SquadEntry : CardEntry
{
    public const string File = "squads.json";

    /// <summary>Archers make a ranged card, all others a melee card.</summary>
    public required Soldier.SoldierType Type { get; init; }

    [Positive]
    public required Curve Damage { get; init; }

    [Positive]
    public required Curve Health { get; init; }

    /// <summary>The seconds between a soldier's strikes.</summary>
    [Positive]
    public required Curve Pause { get; init; }

    [Positive]
    public required Curve Amount { get; init; }

    /// <summary>How far ahead of a soldier an enemy is engaged.</summary>
    [Positive]
    public required float Reach { get; init; }

    /// <summary>Above 0, a strike hits everything this near to its target, or to the hero who deals it.</summary>
    [NotNegative]
    public int AreaRadius { get; init; }

    /// <summary>Above 0, a strike leaves a burning floor that deals this share of its damage a tick.</summary>
    [Share]
    public float BurnShare { get; init; }

    [NotNegative]
    public float StunSeconds { get; init; }

    [NotNegative]
    public float FreezeSeconds { get; init; }

    /// <summary>The share of its speed that a frozen enemy keeps.</summary>
    [Share]
    public float FreezeSpeed { get; init; } = 1f;

    /// <summary>Arrows fly in an arc.</summary>
    public bool Arcs { get; init; }

    public bool IsRanged => Type == Soldier.SoldierType.Archer;

    protected override DeckCardGenericConfig Create() =>
        IsRanged
            ? new DeckCardRangeConfig
            {
                ID = ID,
                Name = Name,
                Icon = Icons.Named(Icon),
                DamageCurve = Damage,
                HPCurve = Health,
                SpeedCurve = Pause,
                AmountCurve = Amount,
                Prefab = Squads.OnTheWall(this),
            }
            : new DeckCardMeleeConfig
            {
                ID = ID,
                Name = Name,
                Icon = Icons.Named(Icon),
                DamageCurve = Damage,
                HPCurve = Health,
                SpeedCurve = Pause,
                AmountCurve = Amount,
                Prefab = Squads.AcrossTheLane(this),
            };
}
