/*
 * Drives the layout page, the deck's obstacle row and the guided steps, taking pictures along the
 * way. The three saved states are layered: Player is the base, Builder adds to it and Master adds
 * to Builder, so a change to Player reaches all the stops. The scripts depend on strict order,
 * since a picture shows whatever the taps and waits before it have left on screen.
 */
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Layout;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.Cameras;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Tour;

/// <summary>The layout page, the deck's obstacle row, the guided steps and the sweep at a level's start.</summary>
internal sealed class LayoutTour : ITourTopic
{
    private static GameSetup Player =>
        GameSetup
            .AtLevel(6)
            .WithConfig(GameSetup.AllFeatures)
            .PastFirstChest()
            .WithSquads()
            .WithCard("swordsmen", 0, 1)
            .WithCard("archers", 0, 1);

    /// <summary>
    /// Player has already added archers, so the later call has to win for the 16 upgrades to count.
    /// </summary>
    private static GameSetup Builder =>
        Player
            .With(XPSave.LEVEL_SAVE, 8)
            .With(PlayerKeys.Coins, 30_000)
            .With(OrganiseDefenseManager.TowerLevelKey, 2)
            .WithCard("archers", upgrades: 16, copies: 1)
            .WithCard("springs", upgrades: 0, copies: 1)
            .WithObstacles(upgrades: 8, "bombs", "walls", "mud");

    /// <summary>
    /// The tower and XP levels are set again here, over Builder's 2 and 8, so these calls must stay
    /// after Builder.
    /// </summary>
    private static GameSetup Master =>
        Builder
            .With(OrganiseDefenseManager.DefenseLevelKey, 19)
            .With(OrganiseDefenseManager.TowerLevelKey, 4)
            .With(XPSave.LEVEL_SAVE, 30);

    public IEnumerable<Stop> Stops =>
        [
            Stop.InGame("layout", Builder, Arrange),
            Stop.InGame("layout-deck", Master, ReplaceCard),
            Stop.InGame("layout-guided", Player.WithChests("builder").WithReadyChest(0), FollowSteps),
        ];

    private static void Arrange(GameDriver game, Photographer photo)
    {
        game.OpenLayout();
        photo.Shot("page");
        // The piece is held until Release, so the drag picture has to come in between.
        game.Carry(LayoutActions.Pieces(OrganisedDefenseType.Walls)[0], 5f, -23f);
        photo.Shot("drag");
        game.Release();

        game.Tap("Buy AREA");
        game.Run(0.5f);
        photo.Shot("area");
        game.Run(2f);
        game.Tap("Buy TOWERS");
        photo.Strip("tower", interval: 0.3f);
        game.Tap("HOME");
        game.Run(1.5f);
        photo.Shot("towers");

        GameManager.Play();
        game.Tap("Booster 1");
        // The camera is recognised by its node's name. While no camera is live the comparison is
        // false and the wait goes on.
        game.WaitUntil(() => CameraRig.Live?.Node.Name == "Sweep camera");
        photo.Strip("sweep", interval: 0.35f);
        photo.Strip("to-the-weapon", interval: 0.13f);
        game.Run(3f);
        photo.Shot("battle");
    }

    private static void ReplaceCard(GameDriver game, Photographer photo)
    {
        game.OpenLayout();
        photo.Shot("largest-zone");
        game.Tap("Strip entry");
        game.Run(1f);
        photo.Shot("row");
        game.Tap(game.DeckTile("springs"));
        game.Tap("EQUIP");
        game.Run(0.4f);
        photo.Shot("replace");
    }

    private static void FollowSteps(GameDriver game, Photographer photo)
    {
        game.Tap("DECK");
        game.ScrollTo("OBSTACLES row");
        photo.Shot("no-card");
        game.Tap("HOME");
        game.Tap("Chest slot 1");
        game.CollectLoot();
        // Captions match the guide by position only: each tap on the highlight has to bring up the
        // next one, or the wait does not end as planned.
        foreach (var step in new[] { "deck", "card", "equip", "tab" })
        {
            game.WaitUntil(() => game.CanTap("Highlight"));
            game.Run(1f);
            photo.Shot(step);
            game.Tap("Highlight");
        }
        game.Run(1.5f);
        photo.Shot("page");
    }
}
