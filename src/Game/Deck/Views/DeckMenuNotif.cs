using Tovra.Game.Core.Events;
using Tovra.Game.Deck.Collection;
using Tovra.Platform.Scenes;
using ScrollMenus = Tovra.Game.Core.Menu.BottomBarScreen.ScrollMenus;

namespace Tovra.Game.Deck.Views;

/// <summary>The badge on the deck tab, which tells that a card can be upgraded until the player has had a look.</summary>
public sealed class DeckMenuNotif : Component
{
    private bool _onDeckPage;

    public void Refresh() => Node.Active = DeckManager.Required.HasCardToUpgrade();

    public void Hide() => Node.Active = false;

    protected override void OnFirstFrame()
    {
        ChestEvents.OnChestOpening.Listen(this, (_, _) => Refresh());
        CurrencyEvents.OnCoinsUpdated.Listen(this, OnCoinsUpdated);
        CardEvents.OnStatsPopup.Listen(this, _ => Hide());
        UIEvents.OnScrollMenuSwitch.Listen(this, OnPageSwitch);
        Refresh();
    }

    /// <summary>Coins from the wheel, the calendar or the shop can pay for an upgrade; on the deck the player sees it.</summary>
    private void OnCoinsUpdated()
    {
        if (!_onDeckPage)
            Refresh();
    }

    private void OnPageSwitch(ScrollMenus page)
    {
        _onDeckPage = page == ScrollMenus.Deck;
        if (_onDeckPage)
            Hide();
    }
}
