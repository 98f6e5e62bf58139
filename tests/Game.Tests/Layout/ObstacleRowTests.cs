using Tovra.Content.Screens.Toolkit;
using Tovra.Game.Core.Player;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Deck.Layout;
using Tovra.Game.Deck.Layout.Views;
using Tovra.Platform.Scenes;
using Tovra.Platform.Storage;
using Tovra.Playtest.Driving;
using static Tovra.Game.Tests.Layout.Layouts;

namespace Tovra.Game.Tests.Layout;

public sealed class ObstacleRowTests
{
    private const string Lit = "Highlight";

    [Theory]
    [InlineData(GameSetup.AllFeatures)]
    [InlineData(GameSetup.LevelMap)]
    public void The_builders_chest_leads_to_the_layout_with_its_card_in_play(string config)
    {
        using var game = AfterBuildersChest(Player(castle: 0, config).WithObstacles(0, "mud"));

        for (var step = 0; step < 4; step++)
            game.Tap(Lit);
        game.WaitUntil(() => game.CanTap("Reset"));

        Assert.Equal(["bombs"], Selected);
        Assert.Equal(2, Bombs.Count);
        game.Tap("Strip entry");
        game.Tap(game.DeckTile("bombs"));
        game.Tap("EQUIP");
        Assert.False(game.TryWaitUntil(() => game.CanTap(Lit), 3f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_restart_at_any_guided_step_leaves_the_card_in_play_and_the_player_free(int stepsTaken)
    {
        using var game = AfterBuildersChest(Player(castle: 0));
        for (var step = 0; step < stepsTaken; step++)
            game.Tap(Lit);

        game.Relaunch();
        game.Tap("DECK");
        game.Run(3f);
        game.OpenLayout();

        Assert.Equal(2, Bombs.Count);
    }

    [Fact]
    public void With_every_slot_taken_a_new_card_replaces_the_one_that_the_player_gives_up()
    {
        using var game = new TestGame(Player(castle: 5).WithObstacles(0, "bombs", "walls").WithCard("mud", 0, 1));
        game.Tap("DECK");
        game.Tap(game.DeckTile("mud"));
        game.Tap("EQUIP");
        game.Run(0.3f);
        Assert.Equal(2, game.Texts.Count(text => text == "REPLACE"));
        Assert.True(game.Sees("UNAVAILABLE"));

        var first = Stage.FindAll<ObstacleSlotView>()[0].RemoveButton;
        game.Tap(first);
        game.Tap(first);
        Assert.Equal(["mud", "walls"], Selected);

        game.Run(0.5f);
        game.Tap(first);
        Assert.Equal("""{"_slots":[{"ID":"walls","Slot":1}]}""", Prefs.GetString(DefenseSlotSave.Key));
        game.Tap("Place on the field");
        game.WaitFor("Add card");
    }

    [Fact]
    public void A_free_place_is_filled_with_the_last_card_owned_even_while_the_field_is_on_show()
    {
        using var game = new TestGame(
            Player(castle: 5)
                .With(PlayerKeys.Coins, 1000)
                .WithObstacles(0, "bombs")
                .WithCard("walls", 0, 1)
                .WithCard("mud", 0, 1)
        );
        Assert.Equal(["bombs", "mud"], Selected);

        DeckManager.Required.UnselectCard(OrganiseDefenseManager.SelectedObstacles[1]);
        game.OpenLayout();
        game.Tap("Buy AREA");

        Assert.True(game.Sees("Mud"));
        Assert.Single(LayoutActions.Pieces(OrganisedDefenseType.Mud));
    }

    [Theory]
    [InlineData("""{"ID":"bombs","Slot":0},{"ID":"walls","Slot":1}""", 2)]
    [InlineData("""{"ID":"walls","Slot":4},{"ID":"bombs","Slot":0}""", 1)]
    public void A_new_card_gets_the_next_free_slot(string entries, int slot)
    {
        using var game = new TestGame(
            Player()
                .WithObstacles(0, "bombs", "walls", "mud")
                .With(DefenseSlotSave.Key, $$"""{"_slots":[{{entries}}]}""")
        );

        Assert.Equal(new DefenseSlotPositions("mud", slot), Manager.SavedPositions.Slots[^1]);
    }

    private static TestGame AfterBuildersChest(GameSetup setup)
    {
        var game = new TestGame(
            setup.With(OrganiseDefenseManager.TutorialKey, 0).WithChests("builder").WithReadyChest(0)
        );
        game.Tap("Chest slot 1");
        game.CollectLoot();
        return game;
    }
}
