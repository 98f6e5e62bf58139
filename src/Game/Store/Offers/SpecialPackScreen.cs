/*
 * Opens the popup only while the manager has a special offer, and ignores attempts to close it
 * during its first second.
 */
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Screens;
using Tovra.Game.Store.Packs;
using Tovra.Platform.Timing;

namespace Tovra.Game.Store.Offers;

/// <summary>The popup of the special offer.</summary>
public sealed class SpecialPackScreen : BaseScreen
{
    private const float ShortestShowSeconds = 1f;

    private float _hideTimer;

    public required PurchaseElement Element { get; init; }

    public override void Show()
    {
        if (TovraIAPManager.Required.CurrentSpecialOffer() is not { } offer)
            return;

        Element.SetConfig(offer);
        _hideTimer = ShortestShowSeconds;
        base.Show();
    }

    public override void Hide()
    {
        // A call that comes too early is dropped, not delayed, so the caller has to ask again.
        if (_hideTimer <= 0f)
            base.Hide();
    }

    protected override void OnCreate()
    {
        UIEvents.OnSpecialPackPopupShow.Listen(this, Show);
        // Goes to the base method so that a purchase closes the popup even within that second.
        CurrencyEvents.OnDealBought.Listen(this, _ => base.Hide());
        Hide();
    }

    protected override void OnUpdate() => _hideTimer -= Time.Delta;
}
