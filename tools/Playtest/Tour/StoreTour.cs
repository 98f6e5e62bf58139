namespace Tovra.Playtest.Tour;

/// <summary>The shop from top to bottom, its popups, its prices on other screens, and the fortune wheel.</summary>
internal sealed class StoreTour : ITourTopic
{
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
        Settled(game, photo, "top");
        game.Tap("Deal 2");
        game.ScrollTo("Buy chest_wood");
        Settled(game, photo, "middle");
        game.Tap("More Gold");
        Settled(game, photo, "bottom");
        game.Tap("Video coins");
        Settled(game, photo, "video");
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
        Settled(game, photo, "deals");
    }

    private static void ShowOffer(GameDriver game, Photographer photo)
    {
        game.TapInShop("Special offer tile");
        Settled(game, photo, "popup");
        game.Tap("Buy offer");
        Settled(game, photo, "confirm");
    }

    private static void ShowPrices(GameDriver game, Photographer photo)
    {
        Settled(game, photo, "home");
        ChestsManager.Required.StartChestTimer(0);
        game.Tap("Chest slot 1");
        Settled(game, photo, "chest");
        game.Tap("Close button");
        game.Tap("DECK");
        game.ScrollTo("Buy card");
        Settled(game, photo, "card");
        game.Tap("HOME");
        game.Tap("PLAY");
        game.WaitFor("Choose a booster");
        Settled(game, photo, "booster");
        game.Tap("Booster price");
        Settled(game, photo, "short");
    }

    private static void ShowWheel(GameDriver game, Photographer photo)
    {
        game.Tap("Wheel");
        Settled(game, photo, "free");
        game.Tap("Free spin");
        game.Run(2.15f);
        photo.Shot("won");
        game.Tap("Spin again");
        game.Run(4f);
        Settled(game, photo, "waiting");
    }

    private static void Settled(GameDriver game, Photographer photo, string caption)
    {
        game.Run(1f);
        photo.Shot(caption);
    }
}
