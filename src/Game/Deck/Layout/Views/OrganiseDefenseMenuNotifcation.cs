using Tovra.Game.Core.Events;
using Tovra.Platform.Scenes;
using ScrollMenus = Tovra.Game.Core.Menu.BottomBarScreen.ScrollMenus;

namespace Tovra.Game.Deck.Layout.Views;

/// <summary>The badge on the layout tab, which tells that one of its levels can be bought.</summary>
public sealed class OrganiseDefenseMenuNotifcation : Component
{
    public void Refresh() => Node.Active = OrganiseDefenseManager.Instance?.CanAffordNextUpgrade() == true;

    protected override void OnFirstFrame()
    {
        CurrencyEvents.OnCoinsUpdated.Listen(this, Refresh);

        // A level is paid for before it is raised, so the coins alone would leave the badge to the old price.
        OrganiseDefenseEvents.OnDefenseLevelChanged.Listen(this, Refresh);
        OrganiseDefenseEvents.OnTowersLevelChanged.Listen(this, Refresh);
        UIEvents.OnScrollMenuSwitch.Listen(this, HideOnDeckPage);
        Refresh();
    }

    private void HideOnDeckPage(ScrollMenus page)
    {
        if (page == ScrollMenus.Deck)
            Node.Active = false;
    }
}
