/*
 * Pictures the deck page with saves that put cards at many upgrade levels, then follows its guided
 * steps. Browse runs on the same collection with and without all features, and checks the remote
 * configuration for the extra popup that an upgrade may bring. Browse and ShowTraps both rely on
 * ShowStats, which expects the deck page to be open and returns to it when done. The guided
 * scripts start from early saves and mostly tap whatever the game highlights.
 */
namespace Tovra.Playtest.Tour;

/// <summary>The deck page with a tile in every state, its popups and its guided steps.</summary>
internal sealed class DeckTour : ITourTopic
{
    /// <summary>
    /// Browse levels up the crossbow, so its 9 copies and the 450 coins must keep covering that
    /// upgrade. Changing either can break the script and not just the look of the page.
    /// </summary>
    private static GameSetup Collector =>
        GameSetup
            .AtLevel(6)
            .With(PlayerKeys.Coins, 450)
            .With(XPSave.LEVEL_SAVE, 3)
            .WithCard("crossbow", upgrades: 2, copies: 9)
            .WithCard("explosive_bow", upgrades: 1, copies: 2)
            .WithCard("gatling", upgrades: 7, copies: 40)
            .WithCard("hand_cannon", upgrades: 30, copies: 3)
            .WithCard("swordsmen", upgrades: 1, copies: 5)
            .WithCard("spearmen", upgrades: 0, copies: 1)
            .WithCard("hammer_guard", upgrades: 30, copies: 3)
            .WithCard("frost_archers", upgrades: 7, copies: 40)
            .WithCard("archers", upgrades: 3, copies: 4);

    /// <summary>
    /// The guided stops start at levels 0 and 1, with a save that leaves the step in question still
    /// to be taken.
    /// </summary>
    public IEnumerable<Stop> Stops =>
        [
            Stop.InGame("deck", Collector, Browse),
            Stop.InGame("deck-improved", Collector.WithConfig(GameSetup.AllFeatures), Browse),
            Stop.InGame("deck-guided", GameSetup.AtLevel(0).With(PlayerKeys.WeaponTutorial, 0), FollowWeaponStep),
            Stop.InGame("deck-guided-melee", GameSetup.AtLevel(1).WithCard("swordsmen", 0, 1), FollowMeleeStep),
            Stop.InGame("deck-traps", Trapper, ShowTraps),
        ];

    /// <summary>A player with a trap of each kind whose figure is not a plain damage.</summary>
    private static GameSetup Trapper =>
        GameSetup
            .AtLevel(6)
            .PastFirstChest()
            .WithConfig(GameSetup.AllFeatures)
            .With(XPSave.LEVEL_SAVE, 12)
            .WithCard("walls", upgrades: 3, copies: 1)
            .WithCard("rock_fall", upgrades: 3, copies: 1)
            .WithCard("mud", upgrades: 3, copies: 1)
            .WithCard("lightning_tower", upgrades: 3, copies: 1);

    private static void ShowTraps(GameDriver game, Photographer photo)
    {
        game.Tap("DECK");
        game.Run(1f);
        foreach (var id in new[] { "walls", "rock_fall", "mud", "lightning_tower" })
        {
            // Traps show the tooltip of their first row, where ShowStats would otherwise pick the
            // second.
            ShowStats(game, photo, id, row: 0);
            // Gives the closed popup time to go before the next tile is tapped.
            game.Run(0.4f);
        }
    }

    private static void Browse(GameDriver game, Photographer photo)
    {
        game.Run(1f);
        photo.Shot("badge");
        game.Tap("DECK");
        game.Run(1f);
        photo.Shot("page");

        ShowStats(game, photo, "crossbow");
        // The strip starts right after the tap, with no wait, so that its frames catch the
        // upgrade's animation from the beginning.
        game.Tap(game.DeckTile("crossbow").LevelUpButton);
        photo.Strip("upgrade", interval: 0.15f);
        // Only the improved configuration needs this extra picture and tap. Without the tap, the
        // script would go on to the squads with the upgrade popup still in play.
        if (RemoteConfigLoader.UpgradebaleCards.EnablePopupImprovements)
        {
            game.Run(1.5f);
            photo.Shot("upgraded");
            game.Tap("Card upgrade");
        }

        game.Run(2f);
        // The returned tile is dropped, so the call serves only for its effect on the page before
        // the picture.
        game.DeckTile("archers");
        photo.Shot("squads");
        ShowStats(game, photo, "archers");
    }

    /// <summary>Opens the card's statistics with the tooltip of one row, pictures them, and leaves.</summary>
    private static void ShowStats(GameDriver game, Photographer photo, string id, int row = 1)
    {
        // The wait after this tap lets the popup build its rows before they are searched. Rows
        // count from 0, so the default of 1 is the second, and a card with too few rows makes the
        // lookup throw.
        game.Tap(game.DeckTile(id));
        game.Run(0.6f);
        game.Tap(Stage.FindAll<ExtendedStatItemHandler>()[row]);
        game.Run(0.4f);
        photo.Shot($"stats-{id}");
        game.Tap("Close button");
    }

    private static void FollowWeaponStep(GameDriver game, Photographer photo)
    {
        // Each picture comes before its tap, so "tab" shows the highlight on the way into the
        // deck, and the result of the last tap is not pictured.
        foreach (var step in new[] { "tab", "upgrade", "home" })
        {
            game.Run(1.2f);
            photo.Shot(step);
            game.Tap("Highlight");
        }
    }

    private static void FollowMeleeStep(GameDriver game, Photographer photo)
    {
        game.Run(1f);
        // The flag is set once the game has been running for a second and before the deck opens,
        // so that it is already up when the page appears.
        DataManager.ShouldTriggerChestTutorial = true;
        game.Tap("DECK");
        game.Run(1.2f);
        photo.Shot();
    }
}
