/*
 * Lists named steps that lead one game from the home page through its screens and a level to
 * victory. Setup describes the saved state those steps count on, and Of binds them to a driver
 * without playing any. The caller invokes each Play in the order given, since a step starts on the
 * screen where the last one stopped. FrameMeter.Measure takes an action of this kind.
 */
using Tovra.Game.Core.Player;
using Tovra.Platform.UI;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Bench;

/// <summary>One sitting that meets each screen and each kind of event for the first time.</summary>
internal static class FirstSights
{
    /// <summary>
    /// The steps depend on these values: the crossbow has the copies and coins for UpgradeCard, and
    /// the chest that is ready at index 0 is the one OpenChest taps as slot 1. Changing one may
    /// leave a later tap without its target.
    /// </summary>
    public static GameSetup Setup =>
        GameSetup
            .Shopper(castleLevel: 8, coins: 5000, gems: 100)
            .With(PlayerKeys.Level, 20)
            .WithConfig(GameSetup.AllFeatures)
            .Wielding("explosive_bow")
            .WithCard("crossbow", upgrades: 0, copies: 10)
            .WithSquads()
            .WithObstacles(upgrades: 2, "bombs", "walls", "flame_thrower")
            .WithChests("gold", "wood")
            .WithReadyChest(0);

    /// <summary>In order, from the home page on. Each begins where the one before has ended.</summary>
    public static IEnumerable<(string Name, Action Play)> Of(GameDriver game)
    {
        return
        [
            ("Home page", () => game.Run(1f)),
            ("Settings", () => Visit("Gear button", "Close button")),
            ("Daily rewards", () => Visit("Daily button", "OK button")),
            ("Missions and reward track", () => Visit("Missions button", "Reward track tab", "HOME")),
            ("Fortune wheel", SpinWheel),
            ("Chest details", () => Visit("Chest slot 2", "Close button")),
            ("Chest opening", OpenChest),
            ("Deck", () => Visit("DECK")),
            ("Card details", OpenCard),
            ("Card upgrade", UpgradeCard),
            ("Shop", BrowseShop),
            ("Layout", () => Visit("TACTICS", "HOME")),
            ("Level start and boosters", game.StartLevel),
            ("First wave and explosions", () => game.Hold(Canvas.Size / 2f, seconds: 10f)),
            ("Pause", () => Visit("Pause button", "Resume")),
            ("Castle falls", game.LetCastleFall),
            ("Dragon", () => Revive(game)),
            ("Later waves, bosses and victory", game.WinLevel),
        ];

        // The second after each tap lets a screen open or close before the next target is looked
        // for, and its frames belong to the step being played.
        void Visit(params string[] targets)
        {
            foreach (var target in targets)
            {
                game.Tap(target);
                game.Run(1f);
            }
        }

        void SpinWheel()
        {
            Visit("Wheel", "Free spin");
            // Together with the second in Visit, this gives the wheel four seconds before the
            // close button is tapped.
            game.Run(3f);
            Visit("Close button");
        }

        void OpenChest()
        {
            game.Tap("Chest slot 1");
            game.CollectLoot();
        }

        void OpenCard()
        {
            // The tile is looked up when the step is played, not when the list is built, because
            // the deck is not open until then.
            game.Tap(game.DeckTile("crossbow"));
            Visit("Close button");
        }

        void UpgradeCard()
        {
            game.Tap(game.DeckTile("crossbow").LevelUpButton);
            // The upgrade gets three seconds to play before the tap on Card upgrade, and the shop
            // step goes on from there.
            game.Run(3f);
            Visit("Card upgrade");
        }

        void BrowseShop()
        {
            Visit("SHOP");
            game.ScrollTo("Video coins");
        }
    }

    private static void Revive(GameDriver game)
    {
        game.Tap("Revive");
        // Eight seconds of play go into this step before WinLevel takes over the same revived
        // battle.
        game.Run(8f);
    }
}
