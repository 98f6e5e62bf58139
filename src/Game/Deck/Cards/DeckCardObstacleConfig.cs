namespace Tovra.Game.Deck.Cards;

/// <summary>A trap or obstacle for the defense layout.</summary>
public sealed class DeckCardObstacleConfig : DeckCardGenericConfig
{
    public required OrganisedDefenseType DefenseType { get; init; }
    public required Curve MultiplierCurve { get; init; }
    public required Curve CountCurve { get; init; }

    /// <summary>
    /// What the trap has before the card's level scales it: a damage, a wall's health, the share of his speed that
    /// an enemy keeps in mud, or the percentage of his health that each frame under the rocks costs him.
    /// </summary>
    public required float Strength { get; init; }

    /// <summary>One obstacle.</summary>
    public required Template<Node> Prefab { get; init; }

    public override string TypeToText() => "OBSTACLES";

    public float GetMultiplier(int level) => MultiplierCurve.Evaluate(level);

    /// <summary>How many of the obstacle the layout holds.</summary>
    public int GetInstancesCount(int level) => (int)CountCurve.Evaluate(level);

    /// <summary>What the trap has at a level of the card. The layout gives its traps this, and the card shows it.</summary>
    public float TrapStrength(int level) =>
        DefenseType == OrganisedDefenseType.Mud ? Strength / GetMultiplier(level) : Strength * GetMultiplier(level);

    public override List<StatInfo> GetStats(int level)
    {
        var count = StatInfo.At(level, StatsType.Amount, at => GetInstancesCount(at), "Traps Count", "traps");
        return GetStrength(level) is { } strength ? [strength, count] : [count];
    }

    private StatInfo? GetStrength(int level)
    {
        float Exact(int at) => TrapStrength(at);
        float Whole(int at) => (int)TrapStrength(at);
        StatInfo Damage(Func<int, float> valueAt) => StatInfo.At(level, StatsType.Damage, valueAt, "Damage", "damage");

        return DefenseType switch
        {
            OrganisedDefenseType.Bombs or OrganisedDefenseType.Springs or OrganisedDefenseType.Spike => Damage(Whole),
            OrganisedDefenseType.Walls => StatInfo.At(level, StatsType.HP, Whole, "Health points", "HP"),
            OrganisedDefenseType.RockFall => StatInfo.At(
                level,
                StatsType.Damage,
                Exact,
                "Health lost each frame under the rocks",
                "% health"
            ),
            OrganisedDefenseType.Mud => StatInfo.At(
                level,
                StatsType.SlowRate,
                at => (1f - TrapStrength(at)) * 100f,
                "Slow Rate",
                "% slow"
            ),
            OrganisedDefenseType.FlameThrower or OrganisedDefenseType.LighteningTower => Damage(Exact),
            _ => null,
        };
    }
}
