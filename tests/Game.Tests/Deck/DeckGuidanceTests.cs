namespace Tovra.Game.Tests.Deck;

public sealed class DeckGuidanceTests
{
    private const string Highlight = "Highlight";
    private const string UpgradePopup = "Card upgrade";

    /// <summary>How a guided step that is due stands in the store.</summary>
    private const int Due = 0;

    [Theory]
    [InlineData(null, 0)]
    [InlineData(null, 1)]
    [InlineData(null, 2)]
    [InlineData(GameSetup.AllFeatures, 0)]
    [InlineData(GameSetup.AllFeatures, 2)]
    [InlineData(GameSetup.AllFeatures, 3)]
    public void The_weapon_step_pays_for_one_upgrade_and_leads_home_wherever_it_was_quit(string? config, int tapsBefore)
    {
        using var game = new TestGame(GameSetup.AtLevel(0).With(PlayerKeys.WeaponTutorial, Due).WithConfig(config));
        Follow(game, tapsBefore);
        game.Relaunch();
        Follow(game);

        Assert.Equal((1, 0), (DeckManager.Required.GetSave("crossbow")?.Level, DataManager.Coins));
        Assert.False(DataManager.ShouldShowWeaponTutorial);
        Assert.True(game.CanTap("PLAY"));
    }

    [Fact]
    public void The_melee_step_has_the_player_choose_the_card_from_the_first_chest()
    {
        using var game = AfterChest(GameSetup.AtLevel(1).WithCard("swordsmen", upgrades: 0, copies: 2));
        Assert.Equal("swordsmen", SelectedMelee?.ID);
        Assert.False(DataManager.ShouldTriggerChestTutorial);

        game.Tap("EQUIP");
        game.Tap("HOME");
        game.Tap("DECK");
        game.WaitFor("WEAPONS");
    }

    [Fact]
    public void The_melee_step_neither_traps_nor_equips_a_player_who_has_not_found_the_card()
    {
        using var game = AfterChest(GameSetup.AtLevel(1));

        Assert.Null(SelectedMelee);
        Assert.True(game.Sees("WEAPONS") && game.CanTap("HOME"));
    }

    private static DeckCardGenericConfig? SelectedMelee =>
        DeckManager.Required.GetSelectedCardOfType(typeof(DeckCardMeleeConfig));

    private static TestGame AfterChest(GameSetup setup)
    {
        var game = new TestGame(setup);
        game.Run(1f);
        DataManager.ShouldTriggerChestTutorial = true;
        UIEvents.ShowGoToDeckTutorial();
        Follow(game);
        return game;
    }

    /// <summary>Taps what the player is led to, until nothing leads them or the taps are used up.</summary>
    private static void Follow(TestGame game, int taps = 8)
    {
        for (game.Run(2.5f); taps > 0 && Array.Find([Highlight, UpgradePopup], game.CanTap) is { } target; taps--)
        {
            game.Tap(target);
            game.Run(2.5f);
        }
    }
}
