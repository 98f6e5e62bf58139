/*
 * Shows the home page, the bars, the locks and the popups, starting from one well-filled save that
 * the stops vary. Features are switched on through small pieces of JSON config, and TapLock builds
 * the script that the lock stops share. The other scripts bring up a popup by a tap, a payout, a
 * relaunch or a direct call, and picture it after a chosen delay. A short delay catches things in
 * flight, while the default of one second lets them settle.
 */
using Tovra.Content.Sprites;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.FlyIns;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.Popups;
using Tovra.Game.Core.SettingsPopup;
using Tovra.Game.Rewards.Experience;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Tour;

/// <summary>The home page, the two bars and the popups that belong to no page.</summary>
internal sealed class MenuTour : ITourTopic
{
    /// <summary>
    /// Shop and Layout are bare members without outer braces. The interpolated strings add them: in
    /// $"{{{Shop}}}" the doubled braces become literal ones around the value. Idle is a whole
    /// object already and is passed as it stands.
    /// </summary>
    private const string Shop = """ "IAPShopConfig": { "IsEnabled": true } """;
    private const string Layout = """ "OrganiseDefenseConfig": { "IsEnabled": true } """;
    private const string Idle = """{ "AFKPopUpConfig": { "IsEnabled": true, "Timer": 3 } }""";

    public IEnumerable<Stop> Stops =>
        [
            Stop.InGame("menu-home", Veteran, ShowHome),
            Stop.InGame("menu-level-up", Veteran.WithConfig($"{{{Shop}}}"), ShowLevelUp),
            Stop.InGame("menu-top-level", Veteran.With(XPSave.LEVEL_SAVE, 999), (_, photo) => photo.Settled("home")),
            Stop.InGame("menu-shop-locked", Veteran.WithConfig($"{{{Shop}}}"), TapLock("Shop lock")),
            Stop.InGame("menu-layout-locked", Veteran.WithConfig($"{{{Layout}}}"), TapLock("OrganiseYourDefence lock")),
            Stop.InGame("menu-five-tabs", Veteran.WithConfig(GameSetup.AllFeatures), TapLock("Shop lock")),
            Stop.InGame("menu-guided", GameSetup.AtLevel(0).With(PlayerKeys.WeaponTutorial, 0), ShowGuidedSteps),
            Stop.InGame("menu-settings", WithLegalSite(Veteran), ShowSettings),
            Stop.InGame("menu-idle", Veteran.WithConfig(Idle), ShowIdlePopup),
        ];

    private static GameSetup Veteran =>
        GameSetup
            .AtLevel(6)
            .PastFirstChest()
            .WithChests("wood", "silver", "gold")
            .WithReadyChest(0)
            .With(PlayerKeys.Coins, 2450)
            .With(XPSave.LEVEL_SAVE, 1)
            .With(XPSave.AMOUNT_SAVE, 6);

    /// <summary>
    /// Replaces the host's setting reader with one that answers for the legal site only and gives
    /// null for any other name. The rest of the setup and of the host is kept by the two with
    /// expressions.
    /// </summary>
    private static GameSetup WithLegalSite(GameSetup setup) =>
        setup with
        {
            AdaptHost = host =>
                host with
                {
                    ReadSetting = name => name == EulaScript.SiteSetting ? "https://example.com" : null,
                },
        };

    /// <summary>
    /// Returns a script that remembers the name, so one method serves each lock. The hint is
    /// pictured one second after the tap.
    /// </summary>
    private static Action<GameDriver, Photographer> TapLock(string name) =>
        (game, photo) =>
        {
            game.Tap(name);
            photo.Settled("hint");
        };

    private static void ShowHome(GameDriver game, Photographer photo)
    {
        photo.Settled("page");
        Payout.Coins(800, SourceTags.Chest, from: null);
        // The 0.6 seconds are meant to catch the coins on their way. The run of 2 seconds further
        // down lets them land before the next tap.
        photo.Settled("coins-flying", 0.6f);
        game.Run(2f);
        game.Tap("Castle level");
        photo.Settled("castle-stats");
        game.Tap("OK");
        UIEvents.ShowPopUp(
            new PopUpConfig
            {
                Title = "Leave the raid?",
                Description = "The coins that you have earned so far are yours to keep.",
                Affirmation = "Leave",
                Decline = "Stay",
                Icon = Icons.Castle,
            }
        );
        photo.Settled("question");
    }

    private static void ShowLevelUp(GameDriver game, Photographer photo)
    {
        game.Tap("DECK");
        // Adding exactly the missing XP crosses one level boundary, whatever the save holds.
        XPManager.Required.AddXP(XPManager.Required.XPMissingForNextLevel());
        photo.Settled("stars-flying", 0.6f);
        photo.Settled("popup", 1.6f);
        game.Tap("OK");
        photo.Settled("shop-opens", 0.2f);
        // The shop that the new level opens greets the player with its special offer.
        game.WaitFor("Special offer");
        photo.Settled("offer");
        // The offer has to be closed before HOME is tapped, as the last picture is of the home
        // page.
        game.Tap("Close button");
        game.Tap("HOME");
        photo.Settled("note", 1.5f);
    }

    private static void ShowGuidedSteps(GameDriver game, Photographer photo)
    {
        // Each tap on the highlight leads to the next step, so the captions must keep the guide's
        // order. The last tap is made too, though no picture follows it.
        foreach (var step in new[] { "to-deck", "upgrade", "back-home" })
        {
            photo.Settled(step);
            game.Tap("Highlight");
        }
    }

    private static void ShowSettings(GameDriver game, Photographer photo)
    {
        game.Tap("Gear button");
        game.Tap("Music switch");
        photo.Settled("popup");
    }

    private static void ShowIdlePopup(GameDriver game, Photographer photo)
    {
        // Three relaunches come before the wait for the popup, whose timer the config sets to 3.
        for (var launch = 1; launch <= 3; launch++)
            game.Relaunch();
        game.WaitFor("Still there?");
        photo.Settled("popup");
    }
}
