using System.Globalization;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Store.Packs;
using Tovra.Platform.Maths;
using Tovra.Platform.Storage;

namespace Tovra.Game.Deck.Cards;

/// <summary>The definition of a card. Its class is its card type.</summary>
public abstract class DeckCardGenericConfig : ItemConfig
{
    public const string ISDISABLE_SAVE = "MK_ItemConfig_IsDisable_";

    public enum StatsType
    {
        Damage = 0,
        HP = 1,
        Speed = 2,
        Amount = 3,
        Range = 4,
        SlowRate = 5,
    }

    /// <summary>The player owns this card from the start, and plays it when no other of its type is selected.</summary>
    public bool IsDefault { get; set; }

    /// <summary>Several cards of this type can be selected at once.</summary>
    public bool MultiSelect { get; init; }

    /// <summary>Set when the card is sold on the deck screen, which keeps it out of chests.</summary>
    public PurchaseConfig? IapPurchaseConfig { get; set; }

    public bool IsPurchased
    {
        get => Prefs.GetInt(ISDISABLE_SAVE + ID) == 1;
        set => Prefs.SetInt(ISDISABLE_SAVE + ID, value ? 1 : 0);
    }

    public override void Collect(int amount) => DeckManager.Required.CollectCards(ID, amount);

    public override bool CanBeLooted() => !Disabled && (IapPurchaseConfig is null || IsPurchased);

    /// <summary>The end of the key under which the selection is stored: one a type, or one a card when multi-select.</summary>
    public string GetSaveString() => MultiSelect ? $"{GetType().Name}_{ID}" : GetType().Name;

    /// <summary>The statistics shown for the card at a real level, each with its value at the next.</summary>
    public virtual List<StatInfo> GetStats(int level) => [];

    /// <summary>The title of the card type's row on the deck screen.</summary>
    public virtual string TypeToText() => "";

    /// <summary>Takes over the card's values from the tagged rows of a designer's sheet.</summary>
    public virtual void EditorValueConfigUpdate(DeckGlobalConfig.SheetCardStats[] rows)
    {
        string? FirstValue(string tag) => Row(rows, tag).FirstOrDefault()?.Value;

        Disabled = Row(rows, "disabled").Length > 0;
        Description = FirstValue("description") ?? Description;
        Name = FirstValue("name") ?? Name;
        if (FirstValue("rarity") is { } rarity)
            Rarity = (Rarity)int.Parse(rarity, CultureInfo.InvariantCulture);
        if (FirstValue("minlevel") is { } minLevel)
            MinLevelRequired = int.Parse(minLevel, CultureInfo.InvariantCulture);
    }

    protected static Curve CurveFromRow(DeckGlobalConfig.SheetCardStats[] rows, string tag) =>
        new(
            Row(rows, tag).Select(entry => ((float)entry.Index, float.Parse(entry.Value, CultureInfo.InvariantCulture)))
        );

    private static DeckGlobalConfig.SheetLevel[] Row(DeckGlobalConfig.SheetCardStats[] rows, string tag) =>
        rows.FirstOrDefault(row => row.Tag == tag)?.Stats
        ?? throw new ArgumentException($"The sheet has no row \"{tag}\".", nameof(rows));

    /// <summary>One shown statistic, with a long label for its tooltip and a short one for its unit.</summary>
    public sealed record StatInfo(
        StatsType StatsType,
        float CurrentValue,
        float NextValue,
        string ToolTip,
        string DetailedText
    )
    {
        public static StatInfo At(int level, StatsType type, Func<int, float> valueAt, string toolTip, string unit) =>
            new(type, valueAt(level), valueAt(level + 1), toolTip, unit);
    }
}
