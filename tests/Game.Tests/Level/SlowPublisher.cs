/*
 * Keeps interstitials and rewarded videos on screen for a set time before calling back, and passes
 * the rest of the publisher's work to a StandInPublisher. Both kinds go through Hold, which
 * records the placement, waits and then runs the caller's callback. Tests read Showing to learn
 * when an advertisement is up and when it has gone.
 */
using Tovra.Platform;
using Tovra.Platform.Publisher;
using Tovra.Platform.Scenes;
using Tovra.Platform.Storage;
using Tovra.Platform.Timing;

namespace Tovra.Game.Tests.Level;

/// <summary>A publisher whose advertisements take their time, as a real one's do; all else is the stand-in's.</summary>
/// <param name="seconds">How long each interstitial and each video lasts.</param>
internal sealed class SlowPublisher(float seconds) : IPublisher
{
    /// <summary>
    /// Reads the current engine's host, so an instance can be made only once an engine is current,
    /// as in the host's StartPublisher factory.
    /// </summary>
    private readonly StandInPublisher _standIn = new(Engine.Current.Host.Presets);

    /// <summary>The placement of the advertisement on screen, or null.</summary>
    public string? Showing { get; private set; }

    /// <summary>
    /// Placements in the order they were started, repeats included; unlike Showing, it is not
    /// cleared when one ends.
    /// </summary>
    public List<string> Shown { get; } = [];

    public int AppLaunchCount => _standIn.AppLaunchCount;
    public bool IsStoreEnabled => _standIn.IsStoreEnabled;
    public IReadOnlyList<string> Cohorts => _standIn.Cohorts;

    public string PlayerCohort
    {
        get => _standIn.PlayerCohort;
        set => _standIn.PlayerCohort = value;
    }

    public ConfigFile? CohortConfig => _standIn.CohortConfig;
    public Signal<bool> DebugPanelStateChanged => _standIn.DebugPanelStateChanged;

    public void Update() => _standIn.Update();

    public void WhenInitialized(Action callback) => _standIn.WhenInitialized(callback);

    public void RunConnectivityGate(Action proceed) => _standIn.RunConnectivityGate(proceed);

    public void Track(AnalyticsEvent analyticsEvent) => _standIn.Track(analyticsEvent);

    public void ShowConsentSettings(Action? onClosed) => _standIn.ShowConsentSettings(onClosed);

    /// <summary>
    /// Returns at once while the wait goes on, and reports every video as watched to the end.
    /// </summary>
    public void ShowRewardedVideo(string placement, Action<bool> onDone) =>
        Hold(placement, () => onDone(true)).Forget();

    public void ShowInterstitial(string placement, Action onComplete) => Hold(placement, onComplete).Forget();

    public void SetBannerShown(bool shown) => _standIn.SetBannerShown(shown);

    public void ShowCrossPromo(Action? onShown, Action? onFailed) => _standIn.ShowCrossPromo(onShown, onFailed);

    public void HideCrossPromo() => _standIn.HideCrossPromo();

    public Product? GetProduct(string productId) => _standIn.GetProduct(productId);

    public void Purchase(string productId) => _standIn.Purchase(productId);

    public void AddPurchaseListener(IPurchaseListener listener) => _standIn.AddPurchaseListener(listener);

    public void RemovePurchaseListener(IPurchaseListener listener) => _standIn.RemovePurchaseListener(listener);

    /// <summary>
    /// Showing is set before the first await, so it can be read as soon as the caller has control
    /// again. It holds one placement, so advertisements are expected one at a time.
    /// </summary>
    private async Task Hold(string placement, Action then)
    {
        Showing = placement;
        Shown.Add(placement);
        await Delay.Seconds(seconds);
        // Cleared before the callback runs; the other way round, an advertisement started by the
        // callback would have its placement wiped.
        Showing = null;
        then();
    }
}
