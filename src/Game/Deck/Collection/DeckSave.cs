/*
 * Holds the selected card IDs by type and the owned amounts by card ID, and mirrors selection
 * changes to preferences. Load rebuilds both from the cards in play, so the config's lookups must
 * be filled first. Single-select cards of a type share one key, while each multi-select card has
 * its own.
 */
using Tovra.Platform.Storage;

namespace Tovra.Game.Deck.Collection;

/// <summary>The player's collection and selections, as they stand in the store.</summary>
public sealed class DeckSave
{
    public const string SELECTED_SAVE = "MK_DeckSave_Selected_";

    /// <summary>The selected card IDs of each card type, in the order of selection.</summary>
    public Dictionary<Type, List<string>> SelectedItems { get; } = [];

    public Dictionary<string, DeckCardSave> Cards { get; } = [];

    public static DeckSave Load(DeckGlobalConfig config)
    {
        var save = new DeckSave();
        foreach (var card in config.ConfigsDic.Values)
        {
            // Must be read before SelectionOf, which adds the missing entry and would make this
            // false for each card.
            var isFirstOfType = !save.SelectedItems.ContainsKey(card.GetType());
            var selection = save.SelectionOf(card.GetType());

            if (isFirstOfType || card.MultiSelect)
            {
                var stored = Prefs.GetString(SELECTED_SAVE + card.GetSaveString());
                // Drops a stored ID that is empty, no longer in play or of another type.
                if (
                    config.ConfigsDic.GetValueOrDefault(stored)?.GetType() == card.GetType()
                    && !selection.Contains(stored)
                )
                    selection.Add(stored);
            }

            // Falls back to the default card when no valid choice was stored, and stores it.
            if (card is { IsDefault: true, MultiSelect: false } && selection.Count == 0)
                save.SetSingleItem(card.GetType(), card.GetSaveString(), card.ID);

            save.Cards[card.ID] = DeckCardSave.Load(card);
        }
        return save;
    }

    public List<string> SelectionOf(Type t) =>
        SelectedItems.TryGetValue(t, out var selection) ? selection : SelectedItems[t] = [];

    public void SetSingleItem(Type t, string saveString, string id)
    {
        // The old key needs no delete, because the new ID overwrites it.
        SelectionOf(t).Clear();
        AddMultiItem(t, saveString, id, position: -1);
    }

    /// <summary>Selects one more card, at the position or, when that is negative, at the end.</summary>
    public void AddMultiItem(Type t, string saveString, string id, int position)
    {
        var selection = SelectionOf(t);
        // Insert throws past the end, so position 5 in a list of 2 becomes 2.
        selection.Insert(position < 0 ? selection.Count : Math.Min(position, selection.Count), id);
        Prefs.SetString(SELECTED_SAVE + saveString, id);
    }

    public void RemoveMultiItem(Type t, string id)
    {
        if (SelectionOf(t).Remove(id))
            Prefs.Delete(SELECTED_SAVE + Cards[id].Config.GetSaveString());
    }
}
