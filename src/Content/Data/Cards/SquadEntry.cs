namespace Tovra.Content.Data.Cards;

/// <summary>A melee or ranged card, with the numbers of the soldiers that it puts on the field.</summary>
internal sealed record SquadEntry : CardEntry
{
    public const string File = "squads.json";

    /// <summary>Archers make a ranged card, all others a melee card.</summary>
    public required Soldier.SoldierType Type { get; init; }

    public required Curve Damage { get; init; }
    public required Curve Health { get; init; }

    /// <summary>The seconds between a soldier's strikes.</summary>
    public required Curve Pause { get; init; }

    public required Curve Amount { get; init; }

    /// <summary>How far ahead of a soldier an enemy is engaged.</summary>
    public required float Reach { get; init; }

    /// <summary>Above 0, a strike hits everything this near to its target, or to the hero who deals it.</summary>
    public int AreaRadius { get; init; }

    /// <summary>Above 0, a strike leaves a burning floor that deals this share of its damage a tick.</summary>
    public float BurnShare { get; init; }

    public float StunSeconds { get; init; }
    public float FreezeSeconds { get; init; }

    /// <summary>The share of its speed that a frozen enemy keeps.</summary>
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
