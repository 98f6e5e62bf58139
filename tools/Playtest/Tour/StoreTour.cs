/*
 * Leads a shopper's save through the store, its popups, its prices elsewhere and the wheel. Each
 * stop starts a game of its own from Shopper, some with a change to the save or the configuration.
 * The visits tap controls by name, and each tap needs the screen that the steps before it have
 * opened, so their order matters.
 */
using Tovra.Game.Rewards.Chests;
using Tovra.Game.Store;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Tour;

/// <summary>The shop from top to bottom, its popups, its prices on other screens, and the fortune wheel.</summary>
internal sealed class StoreTour : ITourTopic
{
    /// <summary>
    /// ShowWheel serves two stops, one of them with an empty JSON object as its configuration. The
    /// last stop stores the start date under the free gems key, so that the day's gems count as
    /// taken from the outset.
    /// </summary>
    public IEnumerable<Stop> Stops =>
        [
            Stop.InGame("store-page", Shopper, ShowPage),
            Stop.InGame("store-offer", Shopper, ShowOffer),
            Stop.InGame("store-prices", Shopper.WithChests("gold"), ShowPrices),
            Stop.InGame("store-wheel", Shopper, ShowWheel),
            Stop.InGame("store-wheel-without-shop", Shopper.WithConfig("{}"), ShowWheel),
            Stop.InGame("store-taken", Shopper.With(TovraIAPManager.FREEGEMS_DAY, GameSetup.StartDate), ShowTaken),
        ];

    private static GameSetup Shopper => GameSetup.Shopper(castleLevel: 4, coins: 1240, gems: 3);

    private static void ShowPage(GameDriver game, Photographer photo)
    {
        game.Tap("SHOP");
        photo.Settled("top");
        game.Tap("Deal 2");
        game.ScrollTo("Buy chest_wood");
        photo.Settled("middle");
        game.Tap("More Gold");
        photo.Settled("bottom");
        game.Tap("Video coins");
        photo.Settled("video");
        game.WatchVideo();
        // Eight frames at 0.15 seconds span 1.05 seconds, starting as soon as the video has been
        // watched.
        photo.Strip("video-coins-fly-in", frames: 8, interval: 0.15f);
    }

    private static void ShowTaken(GameDriver game, Photographer photo)
    {
        game.TapInShop("Deal 2");
        game.Tap("Deal 1");
        game.Tap("Deal 1");
        game.WatchVideo();
        for (var videos = 0; videos < 3; videos++)
        {
            game.TapInShop("Buy video_chest");
            game.WatchVideo();
        }
        game.CollectLoot();
        game.ScrollTo("Take free gems");
        photo.Settled("deals");
    }

    private static void ShowOffer(GameDriver game, Photographer photo)
    {
        game.TapInShop("Special offer tile");
        photo.Settled("popup");
        game.Tap("Buy offer");
        photo.Settled("confirm");
    }

    private static void ShowPrices(GameDriver game, Photographer photo)
    {
        photo.Settled("home");
        // The index counts from 0 while the name tapped next counts from 1: both mean the first
        // slot.
        ChestsManager.Required.StartChestTimer(0);
        game.Tap("Chest slot 1");
        photo.Settled("chest");
        game.Tap("Close button");
        game.Tap("DECK");
        game.ScrollTo("Buy card");
        photo.Settled("card");
        game.Tap("HOME");
        game.Tap("PLAY");
        game.WaitFor("Choose a booster");
        photo.Settled("booster");
        game.Tap("Booster price");
        photo.Settled("short");
    }

    private static void ShowWheel(GameDriver game, Photographer photo)
    {
        game.Tap("Wheel");
        photo.Settled("free");
        game.Tap("Free spin");
        // A fixed time after the tap, so this has to be tuned again if the length of the spin
        // changes.
        game.Run(2.15f);
        photo.Shot("won");
        game.Tap("Spin again");
        game.Run(4f);
        photo.Settled("waiting");
    }
}
