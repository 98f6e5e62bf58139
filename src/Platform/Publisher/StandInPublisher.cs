/*
 * Answers the game's publisher calls on the local machine. Purchases, videos and consent questions
 * go to Panels when it is set; otherwise they, like the interstitial and cross-promotion calls,
 * end in a callback on the next frame. Launch count, cohort and consent live in Prefs, and the
 * preset for the cohort is picked once, in the constructor. A purchase returns nothing to its
 * caller: its outcome reaches the registered listeners through EndPurchase.
 */
using Tovra.Platform.Devices;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Input;
using Tovra.Platform.Scenes;
using Tovra.Platform.Storage;
using Tovra.Platform.Timing;

namespace Tovra.Platform.Publisher;

/// <summary>Takes a real SDK's place: it has no advertisements, charges no money and sends nothing anywhere.</summary>
public sealed class StandInPublisher : IPublisher
{
    private const string DefaultCohort = "default";
    private const string LaunchCountKey = "Pellix_LaunchCount";
    private const string CohortKey = "Pellix_Cohort";
    private const string ConsentKey = "Pellix_Consent";
    private const float DebugPanelSeconds = 4f;

    private readonly AnalyticsLog _analytics = new(Engine.Current.Host.Storage);
    private readonly List<IPurchaseListener> _listeners = [];

    public StandInPublisher(IReadOnlyList<ConfigFile> presets)
    {
        // The cap of int.MaxValue - 1 leaves room for the added 1. With nothing stored, 0 + 1
        // makes the first launch number 1.
        AppLaunchCount = Prefs.GetInt(LaunchCountKey, 0, 0, int.MaxValue - 1) + 1;
        Prefs.SetInt(LaunchCountKey, AppLaunchCount);

        // Must be filled before the next line, because PlayerCohort checks the stored name against
        // it.
        Cohorts = [DefaultCohort, .. presets.Select(preset => preset.Name)];
        CohortConfig = presets.FirstOrDefault(preset => preset.Name == PlayerCohort);
    }

    /// <summary>Where the player is asked. Without panels, videos and purchases fail.</summary>
    public IStandInPanels? Panels { get; set; }

    /// <summary>What the store sells.</summary>
    public IReadOnlyList<Product> Catalogue { get; set; } = [];

    public int AppLaunchCount { get; }
    public bool IsStoreEnabled => true;
    public IReadOnlyList<string> Cohorts { get; }
    public ConfigFile? CohortConfig { get; }
    public Signal<bool> DebugPanelStateChanged { get; } = new();

    public string PlayerCohort
    {
        // A stored name that no preset carries any more reads as the default cohort, while Prefs
        // keeps it.
        get => Prefs.GetString(CohortKey) is var stored && Cohorts.Contains(stored) ? stored : DefaultCohort;
        set
        {
            // CohortConfig does not follow this change; the new cohort's preset is picked when a
            // publisher is next constructed.
            Prefs.SetString(CohortKey, value);
            Prefs.Save();
        }
    }

    private static bool HasConsent
    {
        get => Prefs.GetInvertedBool(ConsentKey, true);
        set
        {
            Prefs.SetInvertedBool(ConsentKey, value);
            Prefs.Save();
        }
    }

    public void Update()
    {
        if (Keyboard.WentDown(Key.F1))
            ShowDebugPanel().Forget();
    }

    public void WhenInitialized(Action callback) => NextFrame(callback);

    public void RunConnectivityGate(Action proceed) => proceed();

    public void Track(AnalyticsEvent analyticsEvent)
    {
        // Consent is read for each event, so a changed answer counts from the next one.
        if (HasConsent)
            _analytics.Write(analyticsEvent).Forget();
    }

    public void ShowConsentSettings(Action? onClosed)
    {
        if (Panels is null)
        {
            NextFrame(onClosed);
            return;
        }

        Panels.AskConsent(
            HasConsent,
            consent =>
            {
                // Stored before onClosed runs, so that events tracked from the callback follow the
                // new answer.
                HasConsent = consent;
                onClosed?.Invoke();
            }
        );
    }

    public void ShowRewardedVideo(string placement, Action<bool> onDone)
    {
        if (Panels is null)
            NextFrame(() => onDone(false));
        else
            Panels.PlayVideo(onDone);
    }

    public void ShowInterstitial(string placement, Action onComplete) => NextFrame(onComplete);

    public void SetBannerShown(bool shown) { }

    public void ShowCrossPromo(Action? onShown, Action? onFailed) => NextFrame(onFailed);

    public void HideCrossPromo() { }

    public Product? GetProduct(string productId) => Catalogue.FirstOrDefault(product => product.Id == productId);

    public void Purchase(string productId)
    {
        // The catalogue is checked first, so an unknown id fails as ProductUnavailable even when
        // there are no panels.
        if (GetProduct(productId) is not { } product)
            NextFrame(() => EndPurchase(productId, PurchaseFailure.ProductUnavailable));
        else if (Panels is null)
            NextFrame(() => EndPurchase(productId, PurchaseFailure.StoreUnavailable));
        else
            Panels.ConfirmPurchase(
                product,
                bought => EndPurchase(productId, bought ? null : PurchaseFailure.Cancelled)
            );
    }

    public void AddPurchaseListener(IPurchaseListener listener)
    {
        // A listener held twice would hear each outcome twice.
        if (_listeners.Contains(listener))
            return;

        _listeners.Add(listener);
        NextFrame(() =>
        {
            // The listener may have been removed since the call that added it.
            if (_listeners.Contains(listener))
                listener.OnInitializeSuccess();
        });
    }

    public void RemovePurchaseListener(IPurchaseListener listener) => _listeners.Remove(listener);

    private static void NextFrame(Action? callback)
    {
        if (callback is not null)
            Delay.NextFrame().OnCompleted(callback);
    }

    private void EndPurchase(string productId, PurchaseFailure? failure)
    {
        // Loops over a copy, since a listener that adds or removes one during its callback would
        // break enumeration of the list itself.
        foreach (var listener in _listeners.ToArray())
        {
            if (failure is { } reason)
                Log.Guard(() => listener.OnPurchaseFailure(reason, productId));
            else
                Log.Guard(() => listener.OnPurchaseComplete(productId));
        }
        // Comes after the listeners, so that what they put in Prefs is saved too.
        Prefs.Save();
    }

    /// <summary>The panel is a notice, so that it never stands between the developer and the tools it unlocks.</summary>
    private async Task ShowDebugPanel()
    {
        // Taken from CohortConfig, so the notice names the cohort picked at construction even
        // after PlayerCohort has been set.
        var cohort = CohortConfig?.Name ?? DefaultCohort;
        Notices.Show(
            "Debug panel",
            $"Launch {AppLaunchCount}, cohort {cohort}, analytics {(HasConsent ? "on" : "off")}"
        );
        DebugPanelStateChanged.Raise(true);
        await Delay.Seconds(DebugPanelSeconds);
        DebugPanelStateChanged.Raise(false);
    }
}
