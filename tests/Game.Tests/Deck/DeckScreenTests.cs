/*
 * Drives the deck page through taps and checks what its tiles, popups and tab badge show against
 * the saved cards and coins. Most tests begin with OnDeck, which starts a game from a setup and
 * opens the page, and Rich supplies a card that neither coins nor copies hold back. Relaunching
 * shows what was really saved. Timing matters throughout: taps that come too early can be ignored,
 * and some changes show only after a step.
 */
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.Widgets;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Deck.Views;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Deck;

public sealed class DeckScreenTests
{
    private const string Crossbow = "crossbow";
    private const int Plenty = 100_000;

    /// <summary>
    /// Looked up anew at each use, so it also gives the current instance after a relaunch. The
    /// tests rely on the crossbow being the first weapon.
    /// </summary>
    private static DeckCardInstance Card => DeckManager.Required.GetAllInstancesOfType(typeof(DeckCardWeaponConfig))[0];

    /// <summary>
    /// One coin short and the exact price are the two sides of the limit.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void The_price_is_red_and_the_upgrade_refused_until_the_coins_are_enough(int spare, bool upgrades)
    {
        using var game = OnDeck(GameSetup.AtLevel(3));
        var tile = game.DeckTile(Crossbow);
        // The coins change while the page is open, so the tile has to recolour its price without
        // being reopened.
        DataManager.SetCoins(Card.UpgradePrice() + spare);
        Assert.Equal(upgrades ? Color.White : Color.Red, tile.LevelUpPriceText.Color);

        game.TapAt(tile.BottomButton.CanvasRect.Center);

        Assert.Equal(upgrades ? "Level 2" : "Level 1", tile.CardView.LevelText.Text);
        Assert.Equal(upgrades, tile.CardCounterButton.Active);
    }

    [Fact]
    public void A_default_cards_two_copies_are_given_only_once()
    {
        using var game = OnDeck(GameSetup.AtLevel(3).With(PlayerKeys.Coins, Plenty));
        game.Tap("Upgrade");
        game.Relaunch();

        // The upgrade used up both copies. If they were given again at the relaunch, the amount
        // would be 2, not 0.
        Assert.Equal((1, 0), (Card.Save.Level, Card.Save.Amount));
    }

    [Fact]
    public void A_double_tap_upgrades_once()
    {
        using var game = OnDeck(Rich);
        var button = game.DeckTile(Crossbow).BottomButton.CanvasRect.Center;
        game.TapAt(button);
        // Coins and copies would allow a second upgrade, so only the short time since the first
        // tap can refuse it.
        game.TapAt(button);
        Assert.Equal(1, Card.Save.Level);

        // After this pause the same button works again, which shows that the block is only brief.
        game.Run(0.6f);
        game.TapAt(button);
        Assert.Equal(2, Card.Save.Level);
    }

    [Fact]
    public void A_card_at_its_top_level_offers_no_upgrade_and_no_next_values()
    {
        // The stored level lies far beyond the table and the copies are plentiful, so only the top
        // level can stop the upgrade.
        using var game = OnDeck(Rich.WithCard(Crossbow, upgrades: 999, copies: 500));
        Assert.True(game.Sees("MAX"));
        Assert.False(game.CanTap("Upgrade") || game.Sees("500/"));

        game.Tap("Crossbow");

        var rows = Stage.FindAll<ExtendedStatItemHandler>();
        // A weapon shows three rows: damage, speed and range.
        Assert.Equal(3, rows.Count);
        Assert.All(rows, row => Assert.False(row.Arrow.Active || row.Next.Node.Active));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void A_popup_shows_a_next_value_only_where_the_next_level_changes_it(int upgrades)
    {
        using var game = OnDeck(GameSetup.AtLevel(3));
        var deck = DeckManager.Required;
        var types = new[] { typeof(DeckCardWeaponConfig), typeof(DeckCardMeleeConfig), typeof(DeckCardRangeConfig) };
        foreach (var card in types.SelectMany(deck.GetAllInstancesOfType))
        {
            // Setting the level directly skips prices and copies, so each card can be opened at
            // the level under test.
            card.Save.Level = upgrades;
            CardEvents.ShowOnStatsPopup(card);
            // The comparison uses the shown texts: a change that disappears in rounding must not
            // be offered as a gain.
            foreach (var row in Stage.FindAll<ExtendedStatItemHandler>())
                Assert.False(
                    row.Next.Node.Active && row.Next.Text == row.Current.Text,
                    $"{card.Config.ID} shows {row.Current.Text} -> {row.Next.Text} as a gain"
                );
        }
    }

    [Fact]
    public void Only_a_card_that_was_found_opens_and_can_be_equipped()
    {
        // The spearmen were found with one copy, while the champion stays locked and serves as the
        // counterexample.
        using var game = OnDeck(GameSetup.AtLevel(3).WithCard("spearmen", upgrades: 0, copies: 1));
        game.Tap(game.DeckTile("champion"));
        game.Run(0.5f);
        Assert.False(game.CanTap("EQUIP"));

        game.Tap(game.DeckTile("spearmen"));
        game.Tap("EQUIP");
        Assert.True(game.DeckTile("spearmen").SelectedBG.Active);
        Assert.False(game.DeckTile("champion").SelectedBG.Active);

        game.Tap(game.DeckTile("spearmen"));
        game.WaitFor("EQUIPPED");
        Assert.False(game.CanTap("EQUIP"));
        game.Tap("Close button");

        // The selection has to come back from the store, not just from the running deck.
        game.Relaunch();
        Assert.Equal("spearmen", DeckManager.Required.GetSelectedCardOfType(typeof(DeckCardMeleeConfig))?.ID);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(Plenty, true)]
    public void The_tab_bears_a_badge_while_a_card_can_be_upgraded_until_the_deck_is_opened(int coins, bool badge)
    {
        using var game = new TestGame(GameSetup.AtLevel(3).With(PlayerKeys.Coins, coins));
        game.Run(0.5f);
        Assert.Equal(badge, Stage.FindAll<DeckMenuNotif>().Count > 0);

        game.Tap("DECK");
        Assert.Empty(Stage.FindAll<DeckMenuNotif>());
    }

    [Fact]
    public void Coins_earned_in_the_menus_light_the_badge_but_not_on_the_deck_itself()
    {
        using var game = new TestGame(GameSetup.AtLevel(3));
        game.Run(0.5f);
        Assert.Empty(Stage.FindAll<DeckMenuNotif>());

        DataManager.ModifyCoins(Plenty, SourceTags.FortuneWheel);
        // The badge is checked after one step, which gives it time to react to the coins.
        game.Step();
        Assert.Single(Stage.FindAll<DeckMenuNotif>());

        game.Tap("DECK");
        // The player is already looking at the deck, so more coins must not bring the badge back.
        DataManager.ModifyCoins(1, SourceTags.FortuneWheel);
        game.Step();
        Assert.Empty(Stage.FindAll<DeckMenuNotif>());
    }

    /// <summary>
    /// Either three quick taps or a single one after 2.5 seconds closes the popup, and in both
    /// cases only the last tap counts as the upgrade.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.3f, 0.4f, 0f })]
    [InlineData(new[] { 2.5f })]
    public void The_upgrade_popup_upgrades_once_when_its_last_tap_closes_it(float[] pausesBeforeTaps)
    {
        using var game = OnDeck(Rich.WithConfig(GameSetup.AllFeatures));
        game.Tap("Upgrade");
        var popup = Stage.FindAll<UpgradeCardAnimScreen>().Single();
        // The popup already shows the next level while the saved one is still 0.
        Assert.Equal("Level 2", popup.Card.LevelText.Text);
        Assert.StartsWith("+", popup.Stats[0].After.Text);
        // The third stat is the range, which this upgrade leaves unchanged, so it shows no gain.
        Assert.Empty(popup.Stats[2].After.Text);

        foreach (var pause in pausesBeforeTaps)
        {
            game.Run(pause);
            Assert.Equal(0, Card.Save.Level);
            game.Tap(popup);
        }
        Assert.False(popup.Node.Active);

        // Hiding a popup that is already closed must not upgrade a second time.
        popup.Hide();
        Assert.Equal(1, Card.Save.Level);
    }

    private static GameSetup Rich =>
        GameSetup.AtLevel(3).With(PlayerKeys.Coins, Plenty).WithCard(Crossbow, upgrades: 0, copies: 500);

    private static TestGame OnDeck(GameSetup setup)
    {
        var game = new TestGame(setup);
        game.Tap("DECK");
        // Lets the page settle before its tiles are looked up or tapped.
        game.Run(0.5f);
        return game;
    }
}
