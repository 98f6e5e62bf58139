namespace Tovra.Game.Rewards.Chests;

/// <summary>A kind of chest. Its curves are read at the castle level.</summary>
public sealed class ChestConfig
{
    /// <summary>The key of the kind, in lower case.</summary>
    public required string ID { get; init; }

    public required string Name { get; init; }
    public Rarity Rarity { get; init; }

    /// <summary>Card units may be upgraded to the next rarity.</summary>
    public bool CanIncreaseRarity { get; init; } = true;

    /// <summary>The authored unlock time in minutes, of which the player waits a third.</summary>
    public required float Duration { private get; init; }

    public required Curve CardAmountCurve { get; set; }
    public required Curve MoneyAmountCurve { get; set; }

    /// <summary>The budget of different cards in one opening.</summary>
    public required int DifferentItemCount { get; init; }

    public required Sprite IconClosed { get; init; }
    public required Sprite IconOpened { get; init; }
    public IReadOnlyList<ForcedRarity> ForcedRarities { get; init; } = [];

    /// <summary>When there are any, the chest holds exactly these lines.</summary>
    public IReadOnlyList<ChestLoot.Loot> ForcedLoot { get; init; } = [];

    /// <summary>The minutes that unlocking takes.</summary>
    public float GetDuration() => Duration / 3f;

    /// <summary>The unlock time as the player reads it: "1h 20min", "25min" or "40s".</summary>
    public string DurationLabel() => DurationText.OfMinutes(GetDuration());

    /// <summary>A share, 0..1, of the card units that is sure to have this rarity.</summary>
    public sealed record ForcedRarity(Rarity Rarity, [property: Share] float Percent);
}
