using Tovra.Platform.Scenes;
using Tovra.Platform.Storage;

namespace Tovra.Platform.Publisher;

/// <summary>What the game needs of a publisher's SDK. <see cref="Pellix"/> says what each member promises.</summary>
public interface IPublisher
{
    int AppLaunchCount { get; }
    bool IsStoreEnabled { get; }
    IReadOnlyList<string> Cohorts { get; }
    string PlayerCohort { get; set; }
    ConfigFile? CohortConfig { get; }
    Signal<bool> DebugPanelStateChanged { get; }

    /// <summary>Called once a frame, after the input has been read.</summary>
    void Update();

    void WhenInitialized(Action callback);
    void RunConnectivityGate(Action proceed);
    void Track(AnalyticsEvent analyticsEvent);
    void ShowConsentSettings(Action? onClosed);

    void ShowRewardedVideo(string placement, Action<bool> onDone);
    void ShowInterstitial(string placement, Action onComplete);
    void SetBannerShown(bool shown);
    void ShowCrossPromo(Action? onShown, Action? onFailed);
    void HideCrossPromo();

    Product? GetProduct(string productId);
    void Purchase(string productId);
    void AddPurchaseListener(IPurchaseListener listener);
    void RemovePurchaseListener(IPurchaseListener listener);
}
