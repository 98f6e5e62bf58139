namespace Tovra.Game.Deck.Views;

/// <summary>The badge on the deck tab, which tells that a card can be upgraded until the player has had a look.</summary>
public sealed class DeckMenuNotif : Component
{
    public void Refresh() => Node.Active = DeckManager.Required.HasCardToUpgrade();

    public void Hide() => Node.Active = false;

    protected override void OnFirstFrame()
    {
        ChestEvents.OnChestOpening.Listen(this, (_, _) => Refresh());
        CardEvents.OnStatsPopup.Listen(this, _ => Hide());
        UIEvents.OnScrollMenuSwitch.Listen(this, OnPageSwitch);
        Refresh();
    }

    private void OnPageSwitch(ScrollMenus page)
    {
        if (page == ScrollMenus.Deck)
            Hide();
    }
}
