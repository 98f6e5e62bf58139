/*
 * Keeps the shop's tile in step with the special offer that the manager names. It asks again after
 * a purchase, on a switch to the shop page and after a click.
 */
using Tovra.Game.Core.Events;
using Tovra.Game.Store.Packs;
using Tovra.Platform.Scenes;
using ScrollMenus = Tovra.Game.Core.Menu.BottomBarScreen.ScrollMenus;

namespace Tovra.Game.Store.Offers;

/// <summary>The shop's tile of the special offer, which is there only while something is on offer.</summary>
public sealed class SpecialPackDeal : Component
{
    public required PurchaseElement Element { get; init; }

    public void OnClicked()
    {
        UIEvents.ShowSpecialPackPopup();
        Refresh();
    }

    protected override void OnCreate()
    {
        CurrencyEvents.OnDealBought.Listen(this, _ => Refresh());
        UIEvents.OnScrollMenuSwitch.Listen(this, OnScrollMenu);
    }

    private void OnScrollMenu(ScrollMenus page)
    {
        if (page == ScrollMenus.Shop)
            Refresh();
    }

    private void Refresh()
    {
        // Null means that there is no shop, no tier is reached yet, or the reached tier's pack was
        // the last one bought.
        var offer = TovraIAPManager.Required.CurrentSpecialOffer();
        Node.Active = offer is not null;
        if (offer is not null)
            Element.SetConfig(offer);
    }
}
