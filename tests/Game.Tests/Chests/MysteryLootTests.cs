/*
 * Plays the mystery reward screen through its buttons and checks what is revealed, what is paid
 * and how often the screen reports its close. Each test starts a game, opens the screen with
 * UIEvents.ShowOnMysteryLoot and taps the first reward. The state left in DataManager and
 * ChestsManager is then compared with what the screen showed.
 */
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Game.Rewards.Chests;
using Tovra.Game.Rewards.Mystery;
using Tovra.Platform.Scenes;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Chests;

public sealed class MysteryLootTests
{
    private const string Pick = "Mystery reward 1";

    /// <summary>
    /// Searches the stage on each access, and throws if the screen is not there.
    /// </summary>
    private static MysteryLootHandler Screen =>
        Stage.Find<MysteryLootHandler>() ?? throw new InvalidOperationException();

    [Fact]
    public void A_new_players_first_pick_is_a_chest_and_the_only_pick()
    {
        using var game = TestGame.AtLevel(0);
        var closed = 0;
        UIEvents.ShowOnMysteryLoot(() => closed++);

        // Read before the pick, because collecting the chest may change which one is next.
        var chest = ChestsManager.Required.GetNextChestConfig();
        game.Tap(Pick);
        game.Tap("Mystery reward 2");
        Assert.True(game.Sees("Congratulations!") && !game.Sees("Open all"));

        // A chest comes one at a time, with no count to show: its card names it, so that it reads as the player's own.
        Assert.True(game.Sees($"{chest.Name} chest"));
        // Gives the screen time to close by itself. One chest and no coins then show that the
        // second tap paid nothing.
        game.Run(2.1f);

        Assert.Equal((1, 1, 0), (closed, ChestsManager.Required.GetCollectedChestsCount(), DataManager.Coins));
        Assert.False(DataManager.ShouldReceiveFreeMystery);
    }

    [Theory]
    [InlineData("No thanks", 1)]
    [InlineData("Open all", 3)]
    public void A_double_tap_pays_and_closes_once(string button, int revealed)
    {
        using var game = new TestGame(GameSetup.AtLevel(3).PastFirstChest());
        var closed = 0;
        UIEvents.ShowOnMysteryLoot(() => closed++);
        // Held from here on, so that its handlers can still be called and its elements read after
        // it has closed.
        var screen = Screen;
        game.Tap(Pick);

        game.Tap(button);
        // Both handlers are called directly, whichever button was tapped, so the second request
        // arrives even if the buttons no longer take taps.
        screen.OnNoThanksClicked();
        screen.OnRVClicked();
        game.Run(3f);

        var prizes = screen.Elements.Where(element => element.Revealed).ToList();
        Assert.Equal((1, revealed), (closed, prizes.Count));
        // The first prize is not counted in coins. After "No thanks" it is the only one revealed,
        // so the sum is empty and the coins must be 0.
        Assert.Equal(prizes.Skip(1).Sum(prize => int.Parse(prize.QuantityText.Text)), DataManager.Coins);
    }

    [Theory]
    [InlineData(null, "CoinsLarge")]
    [InlineData(GameSetup.AllFeatures, "Gem")]
    public void With_every_slot_full_the_best_prize_is_what_the_preview_shows(string? config, string icon)
    {
        using var game = new TestGame(
            GameSetup.AtLevel(3).PastFirstChest().WithChests("wood", "wood", "wood", "wood").WithConfig(config)
        );
        UIEvents.ShowOnMysteryLoot(null);
        var gems = DataManager.Gems;

        game.Tap(Pick);
        game.Tap("Open all");

        Assert.Equal(icon, Screen.BestPrize.Sprite?.Name);
        Assert.Single(Screen.Elements, element => element.RewardIcon.Sprite == Screen.BestPrize.Sprite);
        // Gems must rise in the Gem case and must not rise in the other.
        Assert.Equal(icon == "Gem", DataManager.Gems > gems);
    }
}
