/*
 * Prepares a save and configuration for a run with the shop enabled, then works the shop's page
 * and its videos through the driver's taps and waits.
 */
using Tovra.Game.Core.Player;
using Tovra.Game.Rewards.Experience;
using Tovra.Game.Store;

namespace Tovra.Playtest.Driving;

public static class ShopActions
{
    /// <summary>
    /// The leading brace makes ReadConfig take this as JSON itself, not as a preset's name or a
    /// path.
    /// </summary>
    private const string WithShop = """{ "IAPShopConfig": { "IsEnabled": true } }""";

    /// <summary>
    /// Later values replace earlier ones under the same key, so the arguments are stored last.
    /// </summary>
    extension(GameSetup)
    {
        /// <summary>A player past the guided steps, in a game that has a shop.</summary>
        public static GameSetup Shopper(
            int castleLevel = TovraIAPManager.ShopUnlockLevel,
            int coins = 0,
            int gems = 0
        ) =>
            GameSetup
                .AtLevel(6)
                .PastFirstChest()
                .WithConfig(WithShop)
                .With(XPSave.LEVEL_SAVE, castleLevel)
                .With(PlayerKeys.Coins, coins)
                .With(PlayerKeys.Gems, gems);
    }

    public static void TapInShop(this GameDriver game, string target)
    {
        game.Tap("SHOP");
        game.ScrollTo(target);
        game.Tap(target);
    }

    /// <summary>Sits through the video that was just asked for.</summary>
    public static void WatchVideo(this GameDriver game)
    {
        // Without this wait, the next one could pass before the video has even appeared.
        game.WaitFor("Stand-in video");
        game.WaitUntil(() => !game.Sees("Stand-in video"));
    }
}
