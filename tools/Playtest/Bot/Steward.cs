using Tovra.Game.Core.Menu;
using Tovra.Game.Core.Player;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Deck.Views;
using Tovra.Game.Rewards.Chests;
using Tovra.Game.Rewards.Chests.Views;
using Tovra.Platform.Scenes;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Bot;

/// <summary>What a simulated person does between two levels, one tap at a time: chests, then cards, then play.</summary>
public sealed class Steward(GameDriver game, Skill skill, string? weapon)
{
    private static readonly Type[] CardTypes =
    [
        typeof(DeckCardWeaponConfig),
        typeof(DeckCardMeleeConfig),
        typeof(DeckCardRangeConfig),
        typeof(DeckCardObstacleConfig),
    ];

    private static DeckManager Deck => DeckManager.Required;

    private static ChestsManager Chests => ChestsManager.Required;

    /// <summary>Does the next thing; false when the menus are not within reach.</summary>
    public bool DoNextChore()
    {
        if (!game.CanTap("HOME"))
            return LeaveObstacleRow();

        if (Stage.Find<HomeScreen>() is not null && TendChests())
            return true;

        var (toEquip, toUpgrade) = (CardToEquip(), CardToUpgrade());
        if ((toEquip ?? toUpgrade) is not { } card)
            return game.TryTap("PLAY") || game.TryTap("HOME");
        if (!Deck.DecKGlobalViewOpen)
            return game.TryTap("DECK");

        // A guided step shows one row only, and the others are back on the next visit after it.
        if (Stage.FindAll<CardUpgradeVisual>().Find(tile => tile.Card?.Config == card.Config) is not { } tile)
            return !DataManager.ShouldTriggerChestTutorial
                && !DataManager.ShouldShowWeaponTutorial
                && game.TryTap("HOME");

        // A tile that was just upgraded takes a tap for the second half of a double tap.
        if (toEquip is not null)
            game.Run(1f);

        ISceneObject target = toEquip is null ? tile.LevelUpButton : tile.CardView;
        if (!game.CanTap(target) && !game.CanTap("Highlight"))
            game.ScrollTo(target);
        if (!game.TryTap(target))
            return false;

        if (toEquip is not null && game.TryWaitUntil(() => game.CanTap("EQUIP"), seconds: 1f))
            game.Tap("EQUIP");
        return true;
    }

    /// <summary>Opened from the layout page, the row of obstacles has no bottom bar, only its way back.</summary>
    private bool LeaveObstacleRow()
    {
        const string wayBack = "Place on the field";
        if (!Deck.DecKGlobalViewOpen || !Sight.Matching(wayBack).Any() || !game.CanTap("Card tile"))
            return false;

        game.ScrollTo(wayBack);
        return game.TryTap(wayBack);
    }

    private bool TendChests()
    {
        // PLAY is within reach a moment before the chests have popped in.
        game.Run(1f);

        var slots = Stage.FindAll<ChestVisual>();
        var slot = slots.Find(slot => Chests.IsReady(slot.ChestIndex));
        if (slot is null && Chests.TryToGetChestToOpen(out _, out var locked))
            slot = slots.Find(slot => slot.ChestIndex == locked);

        return (slot is not null && game.TryTap(slot.ChestDock))
            || (Stage.Find<FreeChestHandler>() is { } free && game.TryTap(free.FreeChestUI));
    }

    private DeckCardInstance? CardToEquip() =>
        CardTypes.Select(Favourite).FirstOrDefault(card => card?.IsSelected() == false);

    /// <summary>The cards in play come first, and nothing else is bought while one of them waits for coins.</summary>
    private DeckCardInstance? CardToUpgrade()
    {
        if (!skill.Upgrades)
            return null;

        var ready = CardTypes
            .SelectMany(Deck.GetAllAvailableOfType)
            .Where(card => card.HasEnoughCardsToUpgrade())
            .ToList();
        var inPlay = ready.FindAll(card => card.IsSelected());
        return inPlay.Count > 0
            ? inPlay.Find(card => card.CanUpgrade())
            : ready.Where(card => card.CanUpgrade()).MinBy(card => card.UpgradePrice());
    }

    /// <summary>The card of the highest level, a step of rarity counting as one, and the one in play among equals.</summary>
    private DeckCardInstance? Favourite(Type type)
    {
        if (weapon is not null && type == typeof(DeckCardWeaponConfig))
            return Deck.GetCardInstance(weapon);

        var owned = Deck.GetAllAvailableOfType(type);
        if (type == typeof(DeckCardObstacleConfig))
            return Deck.GetSelectedCardsOfType(type).Count < Deck.GetCapForType(type)
                ? owned.Find(card => !card.IsSelected())
                : null;

        return skill.Upgrades
            ? owned.MaxBy(card => (card.GetRealLevel() + (int)card.Config.Rarity, card.IsSelected()))
            : null;
    }
}
