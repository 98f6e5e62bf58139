/*
 * Follows chests through their slots: how they are won, unlocked over time, hurried by video and
 * announced, and how free chests return. Most tests build a save from Player, start a game on it
 * and tap through the real screens, then compare what is shown with the state in ChestsManager.
 * Waiting is replaced by moving the calendar or by relaunching the game at a later time, which
 * also proves that the state was saved. Slots are labelled from 1 on screen but indexed from 0 in
 * code.
 */
using Tovra.Content.Screens.Toolkit;
using Tovra.Game.Core.Player;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Rewards.Chests;
using Tovra.Game.Rewards.Chests.Views;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Chests;

public sealed class ChestSlotTests
{
    private const string Video = "Chest video button";

    private static GameSetup Player => GameSetup.AtLevel(3).PastFirstChest();

    private static ChestsManager Chests => ChestsManager.Required;

    [Theory]
    [InlineData(null, "silver")]
    [InlineData(GameSetup.AllFeatures, "builder")]
    public void Chests_come_from_the_tutorial_cycle_once_and_only_while_a_slot_is_free(string? config, string third)
    {
        using var game = TestGame.AtLevel(3, config);

        // There are four slots, so the fifth chest is refused.
        Assert.Equal([true, true, true, true, false], Enumerable.Range(0, 5).Select(_ => Chests.CollectNewChest()));
        // The relaunch makes the checks below read what was saved and not what was still in
        // memory.
        game.Relaunch();

        Assert.Equal(["recruit", "wood", third, "wood"], Enumerable.Range(0, 4).Select(Chests.Save.GetChestID));
        Assert.Equal((false, 1), (Chests.Save.IsInTutorial, Chests.Save.CurrentCycleIdx));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(GameSetup.AllFeatures)]
    public void No_chest_holds_less_of_anything_than_its_preview_promises(string? config)
    {
        using var game = TestGame.AtLevel(3, config);

        foreach (var kind in Chests.Config.Kinds)
        foreach (var level in Enumerable.Range(0, 37))
        {
            var promised = ChestPreview.Of(kind, level);
            // Loot can differ from roll to roll, so one chest proves little: each kind is opened
            // 100 times at each level from 0 to 36.
            for (var roll = 0; roll < 100; roll++)
            {
                var lines = Chests.GenerateChest(kind, level).Loots;
                // What was found is put into the same shape as the promise, so the two can be
                // compared field by field and printed side by side.
                var found = new ChestPreview(
                    lines.Where(line => line.Config == Chests.Config.GoldConfig).Sum(line => line.Amount),
                    Cards(Rarity.Common),
                    Cards(Rarity.Rare),
                    Cards(Rarity.Epic)
                );
                var allCards = lines.Where(line => line.Config is DeckCardGenericConfig).Sum(line => line.Amount);
                Assert.True(
                    found.Coins >= promised.Coins
                        && found.CommonCards >= promised.CommonCards
                        && found.RareCards >= promised.RareCards
                        && found.EpicCards >= promised.EpicCards
                        && allCards >= promised.CommonCards + promised.RareCards + promised.EpicCards,
                    $"A {kind.ID} chest at castle level {level} promised {promised} and held {found}"
                );

                // Captures the lines of the current roll, which is why it is declared inside the
                // loop.
                int Cards(Rarity rarity) =>
                    lines
                        .Where(line => line.Config is DeckCardGenericConfig && line.Config.Rarity == rarity)
                        .Sum(line => line.Amount);
            }
        }
    }

    [Fact]
    public void A_preview_promises_no_rarity_that_the_castle_level_cannot_give()
    {
        using var game = TestGame.AtLevel(3);
        var magic = Chests.Config.Configs["magic"];

        // The same chest at two castle levels: the promise must depend on the level and not on the
        // kind alone.
        Assert.Equal((0, 0), (ChestPreview.Of(magic, 1).RareCards, ChestPreview.Of(magic, 1).EpicCards));
        Assert.True(ChestPreview.Of(magic, 36).EpicCards > 0);
    }

    [Fact]
    public void An_unlock_goes_on_while_the_game_is_closed_and_is_announced_when_done()
    {
        using var game = new TestGame(Player.WithChests("silver"));
        game.Tap("Chest slot 1");
        game.Tap("Unlock");
        var silver = Chests.Config.Configs["silver"];
        // The least the chest may pay. If the curve gives 40, that is 120 coins, and the range
        // checked at the end allows up to a tenth more, 132.
        var coins = (int)silver.MoneyAmountCurve.Evaluate(0f) * 3;

        // Durations are in minutes. Five are left at the relaunch, so the label soon reads four
        // minutes and fifty-odd seconds.
        game.Relaunch(after: TimeSpan.FromMinutes(silver.GetDuration() - 5f));
        game.WaitFor("4min 5");
        game.Tap("Chest slot 1");
        game.ShiftCalendar(TimeSpan.FromMinutes(5));
        game.WaitFor("Chest ready!");

        game.Tap("OPEN");
        game.WaitFor("Tap to open");
        // The slot is already free and the coins are already paid while the screen still waits for
        // the tap that opens the chest.
        Assert.Equal(0, Chests.GetCollectedChestsCount());
        Assert.InRange(DataManager.Coins, coins, coins * 11 / 10);
    }

    [Fact]
    public void A_chest_is_announced_ready_no_sooner_than_it_is()
    {
        using var game = new TestGame(Player.WithChests("silver"));
        game.Tap("Chest slot 1");
        game.Tap("Unlock");
        game.Run(30f);
        ExtendedChestPopup.RefreshChestNotification();

        // Five seconds remain and one is spent watching, so the announcement would be early. The
        // next shift of six seconds passes the end.
        game.ShiftCalendar(Chests.TimeBeforeUnlockIsReady() - TimeSpan.FromSeconds(5));
        Assert.False(game.TryWaitUntil(() => game.Sees("Chest ready!"), seconds: 1f));

        game.ShiftCalendar(TimeSpan.FromSeconds(6));
        game.WaitFor("Chest ready!");
    }

    [Fact]
    public void An_unreadable_unlock_date_restarts_the_unlock_once_and_it_ends_while_the_game_is_closed()
    {
        // The largest long cannot be read as a date, so the first launch has to start the unlock
        // again. If the relaunch did so once more, the chest would not be ready after its duration
        // plus one minute.
        var unreadable = Player
            .WithChests("silver")
            .WithUnlockingChest(0)
            .With(ChestsSave.DATE_SAVE, $"{long.MaxValue}");
        using var game = new TestGame(unreadable);

        game.Relaunch(after: TimeSpan.FromMinutes(Chests.Config.Configs["silver"].GetDuration() + 1f));
        game.Tap("Chest slot 1");
        game.WaitFor("Tap to open");
    }

    [Fact]
    public void A_video_takes_an_hour_off_and_opens_a_chest_with_less_than_that_left()
    {
        using var game = new TestGame(Player.WithChests("magic").WithUnlockingChest(0));
        var minutes = Chests.Config.Configs["magic"].GetDuration();
        game.Tap("Chest slot 1");

        game.Tap("Speed up");
        game.Tap("Close button");
        // Closing the offer without using it must leave the time as it was, apart from the seconds
        // that have passed.
        Assert.InRange(Chests.TimeBeforeUnlockIsReady().TotalMinutes, minutes - 1f, minutes);

        game.Tap("Speed up");
        // An hour and some seconds are gone by now: from 120 minutes the label reads 59 minutes
        // and forty-odd seconds.
        game.WaitFor($"{minutes - 61f}min 4");
        game.Tap("Open now");
        game.WaitFor("Tap to open");

        // The opened chest must not be announced when the time of its former unlock passes.
        game.ShiftCalendar(TimeSpan.FromHours(3));
        Assert.False(game.TryWaitUntil(() => game.Sees("Chest ready!"), seconds: 1f));
    }

    [Theory]
    [InlineData("silver", true)]
    [InlineData("magic", false)]
    public void While_another_chest_unlocks_only_a_short_one_can_be_opened_by_video(string kind, bool offered)
    {
        using var game = new TestGame(Player.WithChests("magic", kind).WithUnlockingChest(0));
        game.Tap("Chest slot 2");
        game.Run(1f);

        // The normal unlock is closed to both kinds while the first slot is busy; only the video
        // offer depends on the kind.
        Assert.Equal((false, offered), (game.CanTap("Unlock"), game.CanTap(Video)));
        if (!offered)
            return;

        game.Tap(Video);
        game.WaitFor("Tap to open");
        // The opened chest has left its slot, and the first one must still be unlocking at index
        // 0.
        Assert.Equal((1, 0), (Chests.GetCollectedChestsCount(), Chests.GetCurrentUnlockChestIndex()));
    }

    [Theory]
    [InlineData("Unlock & fight", "Booster 1", 0)]
    [InlineData("Details", "Unlock", -1)]
    [InlineData("Close button", "PLAY", -1)]
    public void Play_reminds_of_a_chest_that_could_be_unlocking(string answer, string next, int unlocking)
    {
        using var game = new TestGame(Player.WithChests("wood"));
        game.Tap("PLAY");
        game.WaitFor("Wooden chest to unlock!");

        game.Tap(answer);
        game.WaitUntil(() => game.CanTap(next));
        Assert.Equal(unlocking, Chests.GetCurrentUnlockChestIndex());
    }

    [Fact]
    public void Free_chests_run_out_and_come_back_the_next_day()
    {
        using var game = new TestGame(Player);
        for (var left = 3; left > 0; left--)
        {
            game.WaitFor($"{left}/3");
            game.Tap("Free chest");
            game.CollectLoot();
        }

        // Eleven hours later it is still the same day for the game, and the twelfth hour brings
        // the next.
        game.Relaunch(after: TimeSpan.FromHours(11));
        Assert.False(game.TryWaitUntil(() => game.CanTap("Free chest"), seconds: 1f));
        game.Relaunch(after: TimeSpan.FromHours(1));
        // One more launch without any time passing checks that the refilled count survives a
        // restart.
        game.Relaunch();
        game.WaitFor("3/3");
    }

    /// <summary>
    /// In turn: an unlock index that points to an empty slot, a chest id that does not exist and a
    /// negative cycle index.
    /// </summary>
    [Theory]
    [InlineData(ChestsSave.UNLOCK_IDX_SAVE, "2")]
    [InlineData(ChestsSave.CHESTS_ID_SAVE + "0", "unknown")]
    [InlineData(ChestsSave.CYCLE_INDEX_SAVE, "-7")]
    public void A_damaged_save_leaves_the_chests_usable(string key, string value)
    {
        var setup = Player.WithChests("gold").WithUnlockingChest(0);
        using var game = new TestGame(
            int.TryParse(value, out var number) ? setup.With(key, number) : setup.With(key, value)
        );

        Assert.True(Chests.CollectNewChest());
        game.Tap("Chest slot 1");
        // How the damage is repaired is left open. Any of these three buttons shows that the
        // player can go on with the slot.
        game.WaitUntil(() => game.CanTap("Unlock") || game.CanTap(Video) || game.CanTap("Tap to open"));
    }
}
