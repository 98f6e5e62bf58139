/*
 * Keeps one card's upgrade count and copies in memory and writes each change through to
 * preferences, under keys that end in the card's ID. Load sets the fields directly, so reading a
 * card writes nothing back, while later changes go through the setters.
 */
using Tovra.Game.Deck.Cards;
using Tovra.Platform.Storage;

namespace Tovra.Game.Deck.Collection;

/// <summary>What the player owns of one card. Each change is written to the store.</summary>
public sealed class DeckCardSave
{
    public const string LEVEL_SAVE = "MK_DeckSave_Cardlvl_";
    public const string AMOUNT_SAVE = "MK_DeckSave_CardAmount_";

    private const int CopiesOfDefaultCard = 2;

    private int _level;
    private int _amount;

    private DeckCardSave(DeckCardGenericConfig config) => Config = config;

    public DeckCardGenericConfig Config { get; }

    /// <summary>How often the card has been upgraded.</summary>
    public int Level
    {
        get => _level;
        set => Prefs.SetInt(LEVEL_SAVE + Config.ID, _level = value);
    }

    /// <summary>The copies owned.</summary>
    public int Amount
    {
        get => _amount;
        set => Prefs.SetInt(AMOUNT_SAVE + Config.ID, _amount = value);
    }

    public bool IsOwned => Level > 0 || Amount > 0;

    /// <summary>
    /// Adds in long and clamps, so a card at int.MaxValue copies stays there instead of wrapping to
    /// a negative count.
    /// </summary>
    public void AddCopies(int copies) => Amount = int.CreateSaturating((long)Amount + copies);

    /// <summary>
    /// A default card with no stored amount starts with 2 copies, so it counts as owned at level 0.
    /// </summary>
    public static DeckCardSave Load(DeckCardGenericConfig config) =>
        new(config)
        {
            _level = Prefs.GetInt(LEVEL_SAVE + config.ID, 0, 0, int.MaxValue),
            _amount = Prefs.GetInt(
                AMOUNT_SAVE + config.ID,
                config.IsDefault ? CopiesOfDefaultCard : 0,
                0,
                int.MaxValue
            ),
        };
}
