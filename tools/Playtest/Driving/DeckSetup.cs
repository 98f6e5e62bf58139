using Tovra.Game.Deck.Collection;
using Tovra.Game.Deck.Views;
using Tovra.Platform.Scenes;

namespace Tovra.Playtest.Driving;

/// <summary>Prepares a player's collection, and finds its cards on the deck page.</summary>
public static class DeckSetup
{
    /// <summary>The player has upgraded the card that often, and holds that many copies.</summary>
    public static GameSetup WithCard(this GameSetup setup, string id, int upgrades, int copies) =>
        setup.With(DeckCardSave.LEVEL_SAVE + id, upgrades).With(DeckCardSave.AMOUNT_SAVE + id, copies);

    /// <summary>The card's tile on the open deck page, scrolled into view.</summary>
    public static CardUpgradeVisual DeckTile(this GameDriver game, string id)
    {
        var tile =
            Stage.FindAll<CardUpgradeVisual>().Find(tile => tile.Card?.Config.ID == id)
            ?? throw game.DeadEnd($"No tile shows the card \"{id}\".");
        game.ScrollTo(tile);
        return tile;
    }
}
