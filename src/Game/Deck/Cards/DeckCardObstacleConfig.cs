namespace Tovra.Game.Deck.Cards;

/// <summary>A trap or obstacle for the defense layout.</summary>
public sealed class DeckCardObstacleConfig : DeckCardGenericConfig
{
    public required OrganisedDefenseType DefenseType { get; init; }
    public required Curve MultiplierCurve { get; init; }
    public required Curve CountCurve { get; init; }

    /// <summary>One obstacle.</summary>
    public required Template<Node> Prefab { get; init; }

    public override string TypeToText() => "OBSTACLES";

    public float GetMultiplier(int level) => MultiplierCurve.Evaluate(level);

    /// <summary>How many of the obstacle the layout holds.</summary>
    public int GetInstancesCount(int level) => (int)CountCurve.Evaluate(level);

    public override List<StatInfo> GetStats(int level)
    {
        var count = StatInfo.At(level, StatsType.Amount, at => GetInstancesCount(at), "Traps Count", "traps");
        return GetStrength(level) is { } strength ? [strength, count] : [count];
    }

    private StatInfo? GetStrength(int level)
    {
        Func<int, float> Exact(float factor) => at => GetMultiplier(at) * factor;
        Func<int, float> Whole(float factor) => at => (int)(GetMultiplier(at) * factor);
        StatInfo Damage(Func<int, float> valueAt) => StatInfo.At(level, StatsType.Damage, valueAt, "Damage", "damage");

        return DefenseType switch
        {
            OrganisedDefenseType.Bombs => Damage(Whole(150f)),
            OrganisedDefenseType.Walls => StatInfo.At(level, StatsType.HP, Whole(1000f), "Health points", "HP"),
            OrganisedDefenseType.Springs => Damage(Whole(500f)),
            OrganisedDefenseType.RockFall => Damage(Whole(750f)),
            OrganisedDefenseType.Mud => StatInfo.At(level, StatsType.SlowRate, Whole(40f), "Slow Rate", "% slow"),
            OrganisedDefenseType.FlameThrower => Damage(Exact(1f)),
            OrganisedDefenseType.LighteningTower => Damage(Exact(100f)),
            _ => null,
        };
    }
}
