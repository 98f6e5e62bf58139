/*
 * Passes custom events to the publisher's SDK, with one list of providers for them all.
 * TrackCustomEventWithExtra first adds the player's progress, then goes through the plain
 * TrackCustomEvent as the card event does. DataManager sends its coin and gem changes this way.
 */
using Tovra.Game.Deck.Layout;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.Publisher;

namespace Tovra.Game.Core.Player;

/// <summary>Sends the game's custom events to the publisher's SDK.</summary>
public static class AnalyticsHelper
{
    private static readonly AnalyticsProvider[] Providers =
    [
        AnalyticsProvider.GamesAnalytics,
        AnalyticsProvider.Publisher,
    ];

    public static void TrackCustomEvent(string name, Dictionary<string, object>? data = null) =>
        Pellix.TrackCustomEvent(name, data, "custom", Providers, data);

    /// <summary>Sends an event together with how far the player has come.</summary>
    public static void TrackCustomEventWithExtra(string name, Dictionary<string, object>? data = null)
    {
        // The extras go into the caller's own dictionary, and Add throws on a key that is already
        // there, so pass a fresh one without these names.
        data ??= [];
        data.Add("level", DataManager.CurrentLevel);
        data.Add("session", Pellix.AppLaunchCount);
        // Without an instance the key is left out rather than sent as 0.
        if (XPManager.Instance is { } experience)
            data.Add("castle_level", experience.CurrentLevel());
        if (OrganiseDefenseManager.Instance is { } layout)
        {
            data.Add("area_level", layout.CurrentDefensesLevel);
            data.Add("tower_level", layout.CurrentTowerLevel);
        }
        TrackCustomEvent(name, data);
    }

    public static void TrackCardSelected(string cardType, string cardId) =>
        TrackCustomEvent("Card_Selected", new() { ["Card_Type"] = cardType, ["Card_ID"] = cardId });
}
