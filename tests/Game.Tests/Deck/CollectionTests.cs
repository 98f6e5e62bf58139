/*
 * Exercises the rules of the card collection without the deck page: selecting, collecting,
 * upgrading and drawing rewards. Each test prepares a store through GameSetup, opens an empty game
 * on it and only then calls SampleCards.StartDeck, because the deck reads its saved state as it
 * starts. Results are checked both on the running deck and in the stored keys, so that what is
 * shown and what is saved cannot drift apart.
 */
using Tovra.Content.Screens.Toolkit;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.Storage;
using Tovra.Playtest.Driving;
using ScrollMenus = Tovra.Game.Core.Menu.BottomBarScreen.ScrollMenus;

namespace Tovra.Game.Tests.Deck;

public sealed class CollectionTests
{
    /// <summary>
    /// A weapon has one key that holds the selected id. Obstacles allow several selections, so each
    /// has its own key, made of the prefix and its id.
    /// </summary>
    private const string SelectedWeapon = "MK_DeckSave_Selected_DeckCardWeaponConfig";
    private const string SelectedObstacle = "MK_DeckSave_Selected_DeckCardObstacleConfig_";

    /// <summary>
    /// Obstacle cards are in play only with this configuration; under a plain fresh setup "Bombs"
    /// cannot be collected.
    /// </summary>
    private static GameSetup WithLayout => GameSetup.Fresh.WithConfig(GameSetup.AllFeatures);

    /// <summary>
    /// The stored ids are an empty one, one that no card has, one of a melee card and one of a real
    /// weapon.
    /// </summary>
    [Theory]
    [InlineData("", "bow")]
    [InlineData("gone", "bow")]
    [InlineData("guards", "bow")]
    [InlineData("cannon", "cannon")]
    public void The_default_card_stands_in_for_a_stored_selection_that_is_no_weapon(string stored, string selected)
    {
        using var game = GameDriver.Empty(GameSetup.Fresh.With(SelectedWeapon, stored));
        var deck = SampleCards.StartDeck();

        Assert.Equal([selected], Selected<DeckCardWeaponConfig>(deck));
        // The replacement is also written back, so the bad id does not survive in the store.
        Assert.Equal(selected, Prefs.GetString(SelectedWeapon));
    }

    [Fact]
    public void The_first_card_of_a_type_is_selected_unless_it_is_melee_or_out_of_play()
    {
        using var game = GameDriver.Empty(GameSetup.Fresh);
        var deck = SampleCards.StartDeck();

        string[] found = ["cannon", "guards", "archers", "Bombs", "unknown"];
        foreach (var id in found)
            deck.CollectCards(id, 3);

        // "Bombs" is out of play in this setup and "unknown" is in no table, so collecting them
        // unlocks nothing.
        Assert.Equal(["cannon", "guards", "archers"], found.Where(deck.IsUnlocked));
        // The bow already holds the weapon slot, so the cannon does not take it, and melee cards
        // wait for the player.
        Assert.Equal(["bow", "archers"], deck.Save.SelectedItems.Values.SelectMany(ids => ids));
    }

    /// <summary>
    /// The cannon is epic and starts at level 4, so saved level 3 is real level 7. Copies come from
    /// row 3, which asks for 5, and coins from row 7, which asks for 800. Saved level 6 is real
    /// level 10, past the last row, 9. The largest int must be refused too, though adding the start
    /// level to it would overflow.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 800, true)]
    [InlineData(3, 4, 800, false)]
    [InlineData(3, 5, 799, false)]
    [InlineData(6, 99, 9999, false)]
    [InlineData(int.MaxValue, 99, 9999, false)]
    public void An_upgrade_takes_copies_by_the_saved_level_and_coins_by_the_real_one(
        int level,
        int copies,
        int coins,
        bool upgrades
    )
    {
        using var game = GameDriver.Empty(
            GameSetup.Fresh.WithCard("cannon", level, copies).With(PlayerKeys.Coins, coins)
        );
        var deck = SampleCards.StartDeck();
        Assert.Equal(upgrades, deck.GetCardInstance("cannon")?.CanUpgrade());

        deck.GetCardInstance("cannon")?.DoUpgrade();

        var stored = DeckCardSave.Load(deck.Config.ConfigsDic["cannon"]);
        // Row 7 gives 8 experience. A refused upgrade leaves level, copies, coins and experience
        // as they were.
        Assert.Equal(
            upgrades ? (4, 0, 0, 8) : (level, copies, coins, 0),
            (stored.Level, stored.Amount, DataManager.Coins, XPManager.Required.CurrentXp())
        );
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(7, 2)]
    [InlineData(8, 3)]
    public void Obstacles_beyond_the_castles_cap_are_unselected_at_start(int castleLevel, int cap)
    {
        string[] obstacles = ["Bombs", "Walls", "Mud", "Spike"];
        // All four obstacles are stored as selected, more than any cap in these cases allows.
        var setup = obstacles.Aggregate(WithLayout, (save, id) => save.With(SelectedObstacle + id, id));
        using var game = GameDriver.Empty(setup.With(XPSave.LEVEL_SAVE, castleLevel));
        var deck = SampleCards.StartDeck();

        Assert.Equal(obstacles[..cap], Selected<DeckCardObstacleConfig>(deck));
        // The keys of the obstacles beyond the cap must be cleared as well, or they would return
        // at the next start.
        Assert.Equal(obstacles[..cap], obstacles.Where(id => Prefs.GetString(SelectedObstacle + id) == id));
    }

    [Theory]
    [InlineData(false, "Mud")]
    [InlineData(true, "Bombs")]
    public void An_obstacle_that_finds_every_slot_taken_waits_for_one_until_the_page_is_left(bool leaves, string first)
    {
        using var game = GameDriver.Empty(WithLayout.With(XPSave.LEVEL_SAVE, 5));
        var deck = SampleCards.StartDeck();
        List<float> scrolls = [];
        CardEvents.OnSetDeckScreenScroll.Add(scrolls.Add);

        // Castle level 5 allows two obstacles. Bombs and Walls fill both slots, selecting Walls
        // again takes none, and Mud is left waiting.
        foreach (var id in new[] { "Bombs", "Walls", "Walls", "Mud" })
            deck.GetCardInstance(id)?.Select();
        Assert.Equal([0.2f], scrolls);

        if (leaves)
            UIEvents.SwitchScrollMenu(ScrollMenus.Home);
        // The waiting card takes the place of the one given. After a switch to the home page
        // nothing waits, so Bombs keeps its slot.
        deck.SelectLastCardSelected(deck.Config.ConfigsDic["Bombs"], deckPosition: 0);
        Assert.Equal([first, "Walls"], Selected<DeckCardObstacleConfig>(deck));
    }

    [Fact]
    public void A_reward_falls_back_to_common_cards_when_none_of_its_rarity_can_be_looted()
    {
        using var game = GameDriver.Empty(GameSetup.Fresh);
        var deck = SampleCards.StartDeck();
        Assert.Equal("cannon", deck.GetRandomRewardCard(Rarity.Epic)?.ID);

        // The cannon now asks for a higher level than this new player has, so no epic card is left
        // to draw.
        deck.Config.ConfigsDic["cannon"].MinLevelRequired = 1;
        deck.Config.ConfigsDic["guards"].Disabled = true;
        Assert.Equal(["bow", "archers"], deck.AllAvailableCards(Rarity.Epic).Select(card => card.ID));

        foreach (var card in deck.Config.Configs)
            card.Disabled = true;
        // With no card left even among the common ones, the result is null and not an exception.
        Assert.Null(deck.GetRandomRewardCard(Rarity.Rare));
    }

    private static IEnumerable<string> Selected<T>(DeckManager deck) =>
        deck.GetSelectedCardsOfType(typeof(T)).Select(card => card.ID);
}
