namespace Tovra.Game.Deck.Cards;

/// <summary>A card that puts a squad on the field.</summary>
public abstract class DeckCardSoldierConfig : DeckCardGenericConfig
{
    public required Curve DamageCurve { get; set; }
    public required Curve HPCurve { get; set; }

    /// <summary>The pause between a soldier's strikes, in seconds.</summary>
    public required Curve SpeedCurve { get; set; }

    public required Curve AmountCurve { get; set; }
    public required Template<CardSoldierGroup> Prefab { get; init; }

    /// <summary>The pause between strikes is shown as strikes a second, so that a shorter pause reads as a gain.</summary>
    public override List<StatInfo> GetStats(int level) =>
        [
            StatInfo.At(level, StatsType.Damage, at => (int)DamageCurve.Evaluate(at), "Damage per attack", "damage"),
            StatInfo.At(level, StatsType.Speed, at => 1f / SpeedCurve.Evaluate(at), "attacks per seconds", "HIT/s"),
            StatInfo.At(level, StatsType.HP, at => (int)HPCurve.Evaluate(at), "Health points", "HP"),
            StatInfo.At(level, StatsType.Amount, at => (int)AmountCurve.Evaluate(at), "Soldiers count", "soldiers"),
        ];

    public override void EditorValueConfigUpdate(DeckGlobalConfig.SheetCardStats[] rows)
    {
        DamageCurve = CurveFromRow(rows, "damage");
        HPCurve = CurveFromRow(rows, "hp");
        SpeedCurve = CurveFromRow(rows, "speed");
        AmountCurve = CurveFromRow(rows, "amount");
        base.EditorValueConfigUpdate(rows);
    }
}
