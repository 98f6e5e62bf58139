/*
 * Checks the shop and what hangs on it: store packs, daily deals, free gems, special offers, video
 * rewards, the fortune wheel, and the purchases made from other screens. The tests start from
 * GameSetup.Shopper with a chosen purse, tap through the shop, and compare Purse or the written
 * save before and after. Three concerns run through them: a double tap must not buy twice, goods
 * must be in the save together with their payment, and timers must follow the calendar, which
 * tests move by a relaunch or under the running game.
 */
using System.Text.Json.Nodes;

namespace Tovra.Game.Tests.Store;

public sealed class ShopTests
{
    /// <summary>
    /// Builds a new pair of values at each use, so a stored Purse is a snapshot that later payments
    /// do not change.
    /// </summary>
    private static (int Coins, int Gems) Purse => (DataManager.Coins, DataManager.Gems);

    private static TovraIAPManager Store => TovraIAPManager.Required;

    [Fact]
    public void Without_the_shop_there_is_no_trace_of_it()
    {
        // 777 is an amount that would stand out among the texts if a gem counter were still shown.
        using var game = new TestGame(GameSetup.Shopper(castleLevel: 5, gems: 777).WithConfig(null));

        Assert.DoesNotContain(game.Texts, text => text is "SHOP" or "777");
        game.Tap("Wheel");
        game.Tap("Free spin");
        Assert.All(Stage.FindAll<FortuneWheelElement>(), slice => Assert.Equal(0, slice.GetGems()));
        Assert.Null(Store.CurrentSpecialOffer());
        // With the shop on, a card for sale is kept out of the loot. Without it such a card could
        // not be had at all, so each one must be lootable.
        Assert.All(DeckManager.Required.Config.Configs, card => Assert.True(card.CanBeLooted()));
    }

    [Theory]
    [InlineData("Confirm", 80)]
    [InlineData("Cancel", 0)]
    public void A_store_pack_is_granted_once_however_many_items_show_it(string answer, int gems)
    {
        using var game = new TestGame(GameSetup.Shopper());
        // Opening this window first puts the same pack in a second place. If each item showing the
        // pack answered the purchase, the 80 gems would come more than once.
        Store.ShowNotEnoughGems();
        game.Tap("Close button");

        game.TapInShop("Buy gems_small");
        game.Tap(answer);
        game.Step();
        Assert.False(Store.IsBuying || game.Sees("Waiting for the store"));

        // A crash right after the grant shows that the gems were saved at once, and not just at
        // quit.
        game.Crash();
        game.Launch();
        Assert.Equal(gems, DataManager.Gems);
    }

    [Theory]
    [InlineData("Buy coins_sack")]
    [InlineData("Deal 1")]
    [InlineData("Take free gems")]
    [InlineData("Buy chest_magic")]
    public void The_second_half_of_a_double_tap_buys_nothing(string button)
    {
        using var game = new TestGame(
            GameSetup
                .Shopper(coins: 5000, gems: 200)
                .With(TovraIAPManager.FREEGEMS_DAY, GameSetup.StartDate)
                .With(TovraIAPManager.FREEGEMS_RV, GameSetup.StartDate)
        );
        game.TapInShop(button);
        // Taken right after the first tap, so that only what the second one changes makes the
        // assertion fail.
        var afterFirst = Purse;

        game.Run(0.2f);
        game.TapAt(Pointer.Position);
        game.Run(0.2f);

        Assert.Equal(afterFirst, Purse);
        // A second tap could also leave the purse alone and yet open a video or a store window.
        Assert.False(game.Sees("Stand-in"));
    }

    [Theory]
    [InlineData("Buy coins_sack")]
    [InlineData("Buy chest_gold")]
    [InlineData("Buy chest_wood")]
    [InlineData("Deal 2")]
    public void In_no_frame_does_the_save_hold_a_payment_without_its_goods(string button)
    {
        using var game = new TestGame(GameSetup.Shopper(coins: 10_000, gems: 120));
        game.Tap("SHOP");
        // Lets the shop settle, so that the snapshot below is of a save at rest.
        game.Run(2.5f);
        var before = SavedWealth(game);

        game.TapInShop(button);
        var saves = new HashSet<(int, int, int)>();
        // Reads the save before the first step and then after each one, over 240 frames. The set
        // keeps each distinct state once.
        for (var frame = 0; frame < 240; frame++, game.Step())
            saves.Add(SavedWealth(game));
        game.Quit();

        var after = SavedWealth(game);
        Assert.True(after.Coins < before.Coins || after.Gems < before.Gems);
        Assert.True(after.Coins > before.Coins || after.Copies > before.Copies);
        // The save may hold the state before the purchase or the one after it. A third one, with
        // the price gone and the goods missing, is what a crash would make permanent.
        Assert.Empty(saves.Except([before, after]));
    }

    [Fact]
    public void A_pack_takes_its_exact_price_and_one_short_leads_to_the_currency()
    {
        // 2499 coins are one short of the chest's price, and 50 gems are exactly the price of the
        // coins.
        using var game = new TestGame(GameSetup.Shopper(coins: 2499, gems: 50));

        game.TapInShop("Buy chest_wood");
        game.Run(0.6f);
        Assert.Equal((2499, 50), Purse);
        // Tapped without scrolling: the failed purchase must itself have brought the coin packs
        // into view.
        game.Tap("Buy coins_sack");

        Assert.Equal((2499 + Pack("coins_sack").CoinsCount, 0), Purse);
    }

    /// <summary>
    /// If the chest could hold more coins than it costs, buying it again and again would make
    /// money.
    /// </summary>
    [Fact]
    public void The_chest_sold_for_coins_never_holds_its_price()
    {
        using var game = new TestGame(GameSetup.Shopper());
        game.Tap("SHOP");
        var pack = Assert.IsType<CoinPurchaseConfig>(Pack("chest_wood"));
        var coins = ChestsManager.Required.Config.Configs[pack.ChestID].MoneyAmountCurve;

        // At best a chest rolls a tenth more than its curve gives, and that is tripled.
        Assert.InRange(coins.Evaluate(XPManager.Required.MaxLevel()) * 1.1f * 3f, 0f, pack.Price);
    }

    [Fact]
    public void The_video_chest_counts_only_whole_videos_and_then_locks()
    {
        using var game = new TestGame(GameSetup.Shopper());

        game.TapInShop("Buy video_chest");
        // Closing the video early must not count: the loop below still starts from 0/3.
        game.Tap("Close button");
        foreach (var watched in new[] { "0/3", "1/3", "2/3" })
        {
            game.WaitFor(watched);
            game.Tap("Buy video_chest");
            game.WatchVideo();
        }
        game.CollectLoot();
        game.Run(1f);
        Assert.False(game.CanTap("Buy video_chest"));

        // Four hours later the chest is open again in the running game, with its count back at
        // zero.
        game.ShiftCalendar(TimeSpan.FromHours(4));
        game.WaitFor("0/3");
    }

    [Fact]
    public void A_special_offer_is_whole_in_the_save_before_its_chest_is_shown()
    {
        using var game = new TestGame(GameSetup.Shopper());
        var copies = () =>
            DeckManager.Required.Config.Configs.Sum(card => DeckManager.Required.GetSave(card.ID)?.Amount);
        var before = copies();

        game.TapInShop("Special offer tile");
        game.WaitFor("$3.98");
        game.Tap("Buy offer");
        game.Tap("Confirm");
        // One frame is enough for the purchase to be granted and saved; the crash comes before the
        // chest is opened.
        game.Step();
        game.Crash();
        game.Launch();

        Assert.True(copies() > before && DataManager.Coins > 1500);
        Assert.Equal(100, DataManager.Gems);
        Assert.Null(Store.CurrentSpecialOffer());
    }

    /// <summary>
    /// The offer and its popup are separate results. At level 5 the knight's offer stands in both
    /// rows, but it pops up only where the squire's was bought. At level 6 it stands without
    /// popping up.
    /// </summary>
    [Theory]
    [InlineData(1, "", null, false)]
    [InlineData(2, "", "offer_squire", true)]
    [InlineData(5, "", "offer_knight", false)]
    [InlineData(5, "offer_squire", "offer_knight", true)]
    [InlineData(6, "offer_squire", "offer_knight", false)]
    [InlineData(6, "offer_knight", null, false)]
    public void The_offer_goes_by_castle_level_and_by_what_was_bought(
        int level,
        string bought,
        string? offer,
        bool pops
    )
    {
        using var game = new TestGame(GameSetup.Shopper(level).With(PlayerKeys.LastSpecialOfferBought, bought));

        // Raises the event that the level-up window sends on closing, which is the moment for the
        // popup.
        UIEvents.ShowOnLevelUpClose();
        game.Run(0.5f);

        Assert.Equal((offer, pops), (Store.CurrentSpecialOffer()?.ID, game.Sees("Special offer")));
    }

    [Fact]
    public void The_store_sells_every_store_pack_and_a_free_one_has_no_old_price()
    {
        using var game = new TestGame(GameSetup.Shopper());
        var packs = Stage
            .FindAll<PurchaseElement>(includeInactive: true)
            .Select(element => element.Config)
            .OfType<IAPPurchaseConfig>()
            .Concat(Store.SpecialOffers.Select(tier => tier.PurchaseConfig));

        Assert.All(packs, pack => Assert.StartsWith("$", pack.GetPrice(), StringComparison.Ordinal));
        // Working an old price back from 100 percent off would mean dividing by zero, so the text
        // has to be empty.
        Assert.Equal("", new IAPPurchaseConfig { ID = "gems_small", PercentOff = 100 }.GetOldPrice());
    }

    [Fact]
    public void The_coins_for_a_video_are_credited_and_fly_from_its_button_to_the_counter()
    {
        using var game = new TestGame(GameSetup.Shopper());

        game.TapInShop("Video coins");
        // The button is noted before the video, since it is the place where the first flying coin
        // is looked for.
        var button = Stage.Find<IAPRVCoins>()!.Origin;
        game.WatchVideo();
        var first = Stage.FindAll<ImageAnimationItem>().First().Node;
        Assert.True(button.CanvasRect.Contains(first.Position.XY), "The coins leave from the video's button.");

        // A coin that has arrived is switched off but keeps its last position, which is then
        // compared with the counter.
        game.WaitUntil(() => !first.Active);
        var counter = Stage.FindAll<CoinCounter>().Single(counter => counter.Node.IsActiveInHierarchy);
        Assert.Equal(0f, Vector3.Distance(first.Position, counter.AnimDestination.Node.Position), tolerance: 0.5f);
        Assert.Equal(30, DataManager.Coins);
    }

    [Fact]
    public void A_deal_sells_once_until_the_deals_are_drawn_again()
    {
        using var game = new TestGame(GameSetup.Shopper(coins: 1000));
        // Reads both slots from the save at each call, so it shows a new draw as soon as it is
        // stored.
        var drawn = () => Enumerable.Range(0, 2).Select(slot => new IAPDailyDealSave(slot).CardID).ToList();

        game.TapInShop("Deal 2");
        var (cards, coins) = (drawn(), DataManager.Coins);
        Assert.True(coins < 1000 && cards[0] != cards[1]);
        Assert.True(DeckManager.Required.GetSave(cards[1])!.Amount >= 4);

        // 23 hours are too few for a new draw. The one hour added below, with the shop open,
        // completes the day.
        game.Relaunch(TimeSpan.FromHours(23));
        game.Tap("SHOP");
        game.Run(0.5f);
        Assert.Equal(cards, drawn());
        Assert.False(game.CanTap("Deal 2"));

        game.ShiftCalendar(TimeSpan.FromHours(1));
        game.Tap("Deal 2");
    }

    [Fact]
    public void The_free_card_comes_once_a_day_and_then_for_videos_with_a_pause()
    {
        using var game = new TestGame(GameSetup.Shopper());
        Assert.Equal(2, IAPMenuNotif.Amount);

        game.TapInShop("Deal 1");
        Assert.Equal(1, IAPMenuNotif.Amount);
        // Waits out the double-tap guard, so that the next tap counts as a new one and leads to
        // the video.
        game.Run(0.5f);
        game.Tap("Deal 1");
        game.Tap("Close button");
        // The pause lasts two minutes, and its countdown must be seen within two seconds of its
        // start.
        game.WaitFor("Free in 1min 59s", seconds: 2f);

        // Twelve hours from the start lead into the next day, so the free card is back and the
        // notification count with it.
        game.ShiftCalendar(TimeSpan.FromHours(12));
        game.Step();
        Assert.Equal(2, IAPMenuNotif.Amount);
    }

    [Fact]
    public void The_first_free_gems_come_two_days_after_the_first_start()
    {
        using var game = new TestGame(GameSetup.Shopper());
        // One day after the first start is too early; the second relaunch makes it two.
        game.Relaunch(TimeSpan.FromDays(1));
        Assert.False(Store.NextFreeGemsDay.HasCome);

        game.Relaunch(TimeSpan.FromDays(1));
        game.TakeTheDaysReward();
        // The first tap takes the free gems and the second, after the double-tap guard, leads to
        // more for a video. The 30 gems are the sum of both.
        game.TapInShop("Take free gems");
        game.Run(0.5f);
        game.Tap("Take free gems");
        game.WatchVideo();

        Assert.Equal(30, DataManager.Gems);
        Assert.False(game.CanTap("Take free gems"));
    }

    /// <summary>
    /// A started block of six minutes costs a whole gem, so 6.5 minutes cost 2. One gem is not
    /// enough: it stays in the purse, the chest stays shut, and the player is led to the gem packs.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(1, 1, 1)]
    public void Gems_open_a_chest_at_one_for_six_minutes(int gems, int left, int chestsLeft)
    {
        using var game = new TestGame(GameSetup.Shopper(gems: gems).WithChests("gold"));
        ChestsManager.Required.StartChestTimer(0);
        // Moves the clock by all but 6.5 minutes of the remaining time, however long this chest
        // takes.
        game.ShiftCalendar(ChestsManager.Required.TimeBeforeUnlockIsReady() - TimeSpan.FromMinutes(6.5));

        game.Tap("Chest slot 1");
        game.Tap("Chest gem button");
        game.Run(0.5f);

        Assert.Equal((left, chestsLeft), (DataManager.Gems, ChestsManager.Required.GetCollectedChestsCount()));
        Assert.Equal(chestsLeft == 1, game.CanTap("Buy gems_small"));
    }

    [Fact]
    public void The_card_on_sale_is_bought_for_gems_and_never_looted()
    {
        using var game = new TestGame(GameSetup.Shopper(gems: 60));

        game.Tap("DECK");
        game.ScrollTo("Buy card");
        game.Tap("Buy card");

        var card = DeckManager.Required.GetCardInstance("frost_archers")!;
        Assert.Equal((0, 1, false), (DataManager.Gems, card.Save.Amount, card.Config.CanBeLooted()));
    }

    [Fact]
    public void The_card_is_on_sale_again_once_its_copies_are_spent_but_not_to_a_double_tap()
    {
        // The card starts with two copies, which the level-up spends. The purse holds exactly the
        // 60 gems of one purchase.
        using var game = new TestGame(GameSetup.Shopper(coins: 5000, gems: 60).WithCard("frost_archers", 0, 2));
        game.Tap("DECK");

        game.Tap(game.DeckTile("frost_archers").LevelUpButton);
        // The offer to buy comes up where the level-up button was, so a double tap would land on
        // it and spend the gems.
        game.TapAt(Pointer.Position);
        Assert.Equal(60, DataManager.Gems);

        // After the guard time the same offer must work.
        game.Run(0.5f);
        game.Tap("Buy card");
        Assert.Equal(0, DataManager.Gems);
    }

    [Fact]
    public void An_obstacle_from_a_deal_opens_the_layout_tab_at_once()
    {
        using var game = new TestGame(
            GameSetup
                .Shopper()
                .WithConfig(GameSetup.AllFeatures)
                .With(IAPDailyCategory.DAILY_DEAL_TIME_ID, GameSetup.StartDate.AddHours(1))
                .With(IAPDailyCategory.DAILY_DEAL_LEVEL_ID, TovraIAPManager.ShopUnlockLevel)
                .With(IAPDailyDealSave.CARD_ID + 0, "bombs")
        );

        game.TapInShop("Deal 1");
        game.Step(2);

        Assert.False(Stage.Find<BottomBarScreen>()!.ComingSoonFeedback.Node.Active);
    }

    [Fact]
    public void A_booster_on_sale_asks_for_gems_first()
    {
        // 4 gems are less than the booster costs, so the first tap on the price has to end in the
        // offer of gems.
        using var game = new TestGame(GameSetup.Shopper(castleLevel: 3, gems: 4));
        game.Tap("PLAY");

        game.Tap("Booster price");
        game.Tap("Buy gems");
        game.Tap("Confirm");
        // Buying the gems does not buy the booster, so its price is tapped again. 79 is what is
        // left of the 4 gems and the pack.
        game.Tap("Booster price");

        Assert.Equal(79, DataManager.Gems);
        Assert.False(game.Sees("Choose a booster"));
    }

    [Fact]
    public void The_wheel_stops_on_what_it_pays_and_cannot_be_left_before_its_free_spin()
    {
        using var game = new TestGame(GameSetup.Shopper());
        game.Tap("Wheel");
        game.Run(1f);
        var wheel = Stage.Find<FortuneWheelScreen>()!;
        Assert.False(game.CanTap("Close button"));

        foreach (var spin in new[] { "Free spin", "Spin again" })
        {
            var before = Purse;
            game.Tap(spin);
            game.Run(2.5f);
            // The slice at the top is the one the wheel points to. Its prize is read off the
            // screen first and then compared with what the purse receives.
            var top = wheel.Rewards.MaxBy(slice => slice.Node.Position.Y)!;
            var expected = (before.Coins + top.GetCoins(), before.Gems + top.GetGems());
            game.WaitUntil(() => !wheel.IsRolling);
            Assert.Equal(expected, Purse);
        }
        game.Step();
        Assert.False(game.CanTap("Spin again"));

        game.Relaunch(TimeSpan.FromHours(12));
        game.Tap("Wheel");
        game.WaitFor("Free spin");
    }

    [Fact]
    public void The_second_spin_is_back_after_two_minutes_and_the_free_one_at_midnight()
    {
        using var game = new TestGame(GameSetup.Shopper());
        game.Tap("Wheel");
        game.Tap("Free spin");
        game.Tap("Spin again");

        // The minutes add up across the relaunches: 1, 2, 717 and 720. The second spin returns at
        // 2, the free one is still missing at 717, and at 720, twelve hours after the start, it
        // takes the other's place.
        foreach (
            var (minutes, again, free) in new[]
            {
                (1, false, false),
                (1, true, false),
                (715, true, false),
                (3, false, true),
            }
        )
        {
            game.Relaunch(TimeSpan.FromMinutes(minutes));
            game.Tap("Wheel");
            game.Run(0.5f);
            Assert.Equal((again, free), (game.CanTap("Spin again"), game.CanTap("Free spin")));
        }
    }

    [Fact]
    public void Quitting_during_a_spin_keeps_its_prize()
    {
        using var game = new TestGame(GameSetup.Shopper());
        game.Tap("Wheel");
        game.Tap("Free spin");

        game.Relaunch();

        // The purse starts empty, so anything in it after the relaunch is the prize of the
        // interrupted spin.
        Assert.NotEqual((0, 0), Purse);
    }

    /// <summary>What a crash in this frame would leave the player with.</summary>
    private static (int Coins, int Gems, int Copies) SavedWealth(GameDriver game)
    {
        // Reads the stored file and not the live managers, which may be ahead of it.
        var save = JsonNode.Parse(game.Storage.Read(Prefs.FileName)!)!.AsObject();
        // Each card has its own entry for its copies under a common prefix, so the sum covers
        // whichever cards a chest gave.
        var copies = save.Where(entry => entry.Key.StartsWith(DeckCardSave.AMOUNT_SAVE, StringComparison.Ordinal));
        return ((int)save[PlayerKeys.Coins]!, (int)save[PlayerKeys.Gems]!, copies.Sum(entry => (int)entry.Value!));
    }

    /// <summary>
    /// Inactive elements are searched too, so the shop need not be open. An element may have no
    /// config, hence the null check, and an unknown id makes First throw.
    /// </summary>
    private static PurchaseConfig Pack(string id) =>
        Stage
            .FindAll<PurchaseElement>(includeInactive: true)
            .Select(item => item.Config)
            .First(pack => pack?.ID == id)!;
}
