using Tovra.Platform.Scenes;
using Tovra.Platform.Storage;

namespace Tovra.Platform.Publisher;

/// <summary>The publisher's SDK: analytics, advertisements, the store and A/B cohorts.</summary>
public static class Pellix
{
    /// <summary>How often the game has been started, this time included.</summary>
    public static int AppLaunchCount => Sdk.AppLaunchCount;

    /// <summary>The configuration of the cohort that this run started in; none for the default cohort.</summary>
    public static ConfigFile? CohortConfig => Sdk.CohortConfig;

    /// <summary>Raised with true when the SDK's debug panel is shown, and with false when it is hidden.</summary>
    public static Signal<bool> DebugPanelStateChanged => Sdk.DebugPanelStateChanged;

    private static IPublisher Sdk => Engine.Current.Publisher;

    /// <summary>Calls back once, when the SDK has finished starting, whatever the result.</summary>
    public static void WhenInitialized(Action callback) => Sdk.WhenInitialized(callback);

    /// <summary>Runs <paramref name="proceed"/> as soon as a level may start.</summary>
    public static void RunConnectivityGate(Action proceed) => Sdk.RunConnectivityGate(proceed);

    public static void GameStarted(string level) =>
        Sdk.Track(new AnalyticsEvent("game_started", "level", new Dictionary<string, object> { ["level"] = level }));

    public static void GameFinished(
        bool completed,
        float score,
        string level,
        IReadOnlyDictionary<string, object>? properties = null
    )
    {
        var report = properties?.ToDictionary() ?? [];
        (report["completed"], report["score"], report["level"]) = (completed, score, level);
        Sdk.Track(new AnalyticsEvent("game_finished", "level", report));
    }

    public static void TrackCustomEvent(
        string name,
        IReadOnlyDictionary<string, object>? properties,
        string type,
        IReadOnlyList<AnalyticsProvider> providers,
        IReadOnlyDictionary<string, object>? context
    ) => Sdk.Track(new AnalyticsEvent(name, type, properties, providers, context));

    /// <summary>Lets the player give or withdraw consent to analytics.</summary>
    public static void ShowGDPRSettings(Action? onSettingsClosed = null) => Sdk.ShowConsentSettings(onSettingsClosed);

    /// <summary>Calls back once, with true when the video was watched to its end.</summary>
    public static void ShowRewardedVideo(string placement, Action<bool> onDone) =>
        Sdk.ShowRewardedVideo(placement, onDone);

    /// <summary>Calls back once, whether or not there was an advertisement to show.</summary>
    public static void ShowInterstitial(string placement, Action onComplete) =>
        Sdk.ShowInterstitial(placement, onComplete);

    public static void ShowBanner() => Sdk.SetBannerShown(true);

    public static void HideBanner() => Sdk.SetBannerShown(false);

    public static void ShowCrossPromo(Action? onShown = null, Action? onFailed = null) =>
        Sdk.ShowCrossPromo(onShown, onFailed);

    public static void HideCrossPromo() => Sdk.HideCrossPromo();

    public static bool IsIAPEnabled() => Sdk.IsStoreEnabled;

    /// <summary>The product with its localized price, or null when the store does not sell it.</summary>
    public static Product? GetProduct(string productId) => Sdk.GetProduct(productId);

    /// <summary>Begins a purchase. Every registered listener hears how it ends.</summary>
    public static void Purchase(string productId) => Sdk.Purchase(productId);

    public static void RegisterPurchaseDelegate(IPurchaseListener listener) => Sdk.AddPurchaseListener(listener);

    public static void UnregisterPurchaseDelegate(IPurchaseListener listener) => Sdk.RemovePurchaseListener(listener);

    /// <summary>The names of the cohorts that a player can be in.</summary>
    public static IReadOnlyList<string> GetAbTests() => Sdk.Cohorts;

    public static string GetPlayerCohort() => Sdk.PlayerCohort;

    /// <summary>Forces a cohort, which applies from the next start.</summary>
    public static void SetPlayerCohort(string cohort) => Sdk.PlayerCohort = cohort;
}
