/*
 * Sells a pack for RVCount videos and then locks it for HoursDelay hours. The count and the reset
 * date are stored under the pack's ID, so IDs must differ between packs. DoPurchase shows one
 * video, and OnRVDone either counts it or completes the pack.
 */
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Player;
using Tovra.Platform.Graphics;
using Tovra.Platform.Publisher;
using Tovra.Platform.Storage;
using Tovra.Platform.Timing;

namespace Tovra.Game.Store.Packs;

/// <summary>A pack that is earned by watching videos, and then locked for some hours.</summary>
public sealed class RVPurchaseConfig : PurchaseConfig
{
    public const string RV_AMOUNT_PREF = "MK_RVPurchase_Amount_";
    public const string RV_RESET_DATE = "MK_RVPur_Rst_";

    private StoredDate? _resetDate;

    public required int RVCount { get; init; }
    public float HoursDelay { get; init; }

    /// <summary>The videos watched since the pack was last earned.</summary>
    public int RV_Done
    {
        // Capped, so a stored 5 reads as 3 when the pack needs only 3 videos.
        get => Math.Min(StoredCount.Read(RV_AMOUNT_PREF + ID), RVCount);
        private set => Prefs.SetInt(RV_AMOUNT_PREF + ID, value);
    }

    /// <summary>When the pack can be earned again.</summary>
    public DateTime Reset_date
    {
        get => ResetDate.Value;
        private set => ResetDate.Value = value;
    }

    private StoredDate ResetDate =>
        _resetDate ??= new(RV_RESET_DATE + ID, TimeSpan.FromHours(HoursDelay), () => Time.Now);

    public override void DoPurchase(Action callback, Action? onStep) =>
        Pellix.ShowRewardedVideo("RVPurchase" + ID, success => OnRVDone(success, callback, onStep));

    public override bool CanPurchase() => Reset_date <= Time.Now;

    /// <summary>
    /// Shows the time left while locked, "FREE!" when a single video is enough, and otherwise the
    /// progress, such as "1/3".
    /// </summary>
    public override string GetPrice() =>
        !CanPurchase() ? (Reset_date - Time.Now).ToTimerString()
        : RVCount < 2 ? "FREE!"
        : $"{RV_Done}/{RVCount}";

    public override Sprite GetPriceIcon() => TovraIAPManager.Required.RVIcon;

    private void OnRVDone(bool success, Action grant, Action? onStep)
    {
        if (!success)
        {
            // A failed video is not counted, and no callback runs, so the lock is cleared here.
            TovraIAPManager.Required.IsBuying = false;
        }
        else if (++RV_Done < RVCount)
        {
            // With an RVCount of 3, the first two videos end here with counts of 1 and 2, and the
            // third goes on to the grant.
            onStep?.Invoke();
        }
        else
        {
            // The count and date are set before the grant, which saves the preferences at its end.
            RV_Done = 0;
            Reset_date = Time.Now.AddHours(HoursDelay);
            grant();
        }
    }
}
