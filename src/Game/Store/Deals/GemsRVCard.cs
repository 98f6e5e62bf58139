/*
 * Offers gems on two separate stored dates, one for the free gift and one for the video. Refresh
 * shows the free gift if it is due, else the video's, else the node that takes the card's place.
 * OnClicked checks the dates in the same order, and both ways end in Grant.
 */
namespace Tovra.Game.Store.Deals;

/// <summary>Gems for nothing every five days, and for a video every two.</summary>
public sealed class GemsRVCard : Component
{
    public const int DaysBetweenFreeGems = 5;
    public const int DaysBetweenVideos = 2;

    private readonly IAPMenuNotif.Share _badge = new();

    /// <summary>Stands in the card's place while there is nothing to be had.</summary>
    public required Node CardToReplace { get; init; }

    public required Label Text { get; init; }
    public required Node RVIcon { get; init; }
    public required Node Notif { get; init; }
    public required int RVAmount { get; init; }
    public required int FreeAmount { get; init; }

    private static TovraIAPManager Store => TovraIAPManager.Required;

    public void Refresh()
    {
        var isFree = Store.NextFreeGemsDay.HasCome;
        Node.Active = isFree || Store.NextFreeGemsRV.HasCome;
        CardToReplace.Active = !Node.Active;
        RVIcon.Active = !isFree;
        // Only the free gift raises the badge; a waiting video does not.
        Notif.Active = _badge.Counted = isFree;
        Text.Text = $"+{(isFree ? FreeAmount : RVAmount)}";
    }

    public void OnClicked()
    {
        // Taking the free gift leaves the video's date alone, so the video may be on offer
        // straight afterwards.
        if (Store.NextFreeGemsDay.HasCome)
            Grant(FreeAmount, Store.NextFreeGemsDay, DaysBetweenFreeGems);
        else if (Store.NextFreeGemsRV.HasCome)
            Pellix.ShowRewardedVideo("FreeGems", OnRVDone);
    }

    protected override void OnCreate()
    {
        UIEvents.OnScrollMenuSwitch.Listen(this, OnScrollMenu);
        Refresh();
    }

    private void OnScrollMenu(ScrollMenus page)
    {
        if (page is ScrollMenus.Shop or ScrollMenus.Home)
            Refresh();
    }

    private void OnRVDone(bool success)
    {
        // Without success the date is not moved, so the offer stays.
        if (success)
            Grant(RVAmount, Store.NextFreeGemsRV, DaysBetweenVideos);
    }

    private void Grant(int gems, StoredDate next, int daysAhead)
    {
        // The date is moved before the refresh below, which reads it to decide what to show next.
        next.SetAtMidnight(daysAhead);
        DataManager.ModifyGems(gems, SourceTags.GemsRVCard);
        CurrencyEvents.GemsAnim(gems, from: Node as RectNode);
        Refresh();
    }
}
