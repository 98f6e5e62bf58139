namespace Tovra.Game.Deck.Cards;

/// <summary>A weapon for the player to fire.</summary>
public sealed class DeckCardWeaponConfig : DeckCardGenericConfig
{
    public required Curve DamageCurve { get; set; }

    /// <summary>The radius of the area that a shot hits.</summary>
    public required Curve RangeCurve { get; set; }

    /// <summary>Seconds a shot.</summary>
    public required Curve SpeedCurve { get; set; }

    public required Template<WeaponBase> Prefab { get; init; }

    public override string TypeToText() => "WEAPONS";

    /// <summary>The time between shots is shown as shots a second, so that a shorter reload reads as a gain.</summary>
    public override List<StatInfo> GetStats(int level) =>
        [
            StatInfo.At(level, StatsType.Damage, at => (int)DamageCurve.Evaluate(at), "Damage per hit", "damage"),
            StatInfo.At(level, StatsType.Speed, at => 1f / SpeedCurve.Evaluate(at), "Attacks per seconds", "HIT/s"),
            StatInfo.At(level, StatsType.Range, at => RangeCurve.Evaluate(at), "Area of effect size", "Area"),
        ];

    public override void EditorValueConfigUpdate(DeckGlobalConfig.SheetCardStats[] rows)
    {
        DamageCurve = CurveFromRow(rows, "damage");
        SpeedCurve = CurveFromRow(rows, "speed");
        RangeCurve = CurveFromRow(rows, "range");
        base.EditorValueConfigUpdate(rows);
    }
}
