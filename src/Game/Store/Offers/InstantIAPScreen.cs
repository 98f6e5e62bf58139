/*
 * Opens a popup for whichever store pack the instant purchase event carries, and closes it after a
 * deal is bought or when a scene starts to load.
 */
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Screens;
using Tovra.Game.Store.Packs;

namespace Tovra.Game.Store.Offers;

/// <summary>Offers one store pack on the spot, when gems run short.</summary>
public sealed class InstantIAPScreen : BaseScreen
{
    public required PurchaseElement Element { get; init; }

    public void DoShow(IAPPurchaseConfig config)
    {
        // Set before Show, so the popup opens on the new pack.
        Element.SetConfig(config);
        Show();
    }

    protected override void OnCreate()
    {
        UIEvents.OnInstantIAPPopupShow.Listen(this, DoShow);
        CurrencyEvents.OnDealBought.Listen(this, _ => Hide());
        GameEvents.OnLoadingSceneStarted.Listen(this, Hide);
        Hide();
    }
}
