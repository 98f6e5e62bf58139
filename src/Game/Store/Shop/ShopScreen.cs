/*
 * Shows the shop while it is the main menu's current page and scrolls it to a currency's section.
 * OpenAt raises two events, the page switch and then the scroll, and the screen answers both
 * through its listeners.
 */
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Screens;
using Tovra.Platform.Tweening;
using Tovra.Platform.UI;
using ScrollMenus = Tovra.Game.Core.Menu.BottomBarScreen.ScrollMenus;

namespace Tovra.Game.Store.Shop;

/// <summary>The shop page of the main menu.</summary>
public sealed class ShopScreen : BaseScreen
{
    private const float ScrollSeconds = 0.4f;

    public enum Category
    {
        SpecialOffer = 0,
        DailyDeals = 2,
        Chests = 3,
        Gems = 4,
        Gold = 5,
    }

    /// <summary>The content that scrolls.</summary>
    public required RectNode Scroll { get; init; }

    public required RectNode GoldCategory { get; init; }
    public required RectNode GemCategory { get; init; }

    public static void OpenAt(Category category, bool animated)
    {
        // The switch comes first, so that the page is asked to show before its content is measured
        // and scrolled.
        UIEvents.SwitchScrollMenu(ScrollMenus.Shop);
        UIEvents.ScrollShopCategory(category, animated);
    }

    public void OnScrollMenu(ScrollMenus page)
    {
        if (page == ScrollMenus.Shop)
            Show();
        else
            Hide();
    }

    /// <summary>Brings the gems or the coins as near to the middle as the page scrolls.</summary>
    public void OnScrollShopCategory(Category category, bool animated)
    {
        // Other categories open the page without moving it.
        if (category is not (Category.Gold or Category.Gems))
            return;

        // The positions and sizes read below are only right once the layout is up to date.
        LayoutGroup.Rebuild(Node);
        var header = category == Category.Gold ? GoldCategory : GemCategory;
        var window = Scroll.Parent is RectNode view ? view.Size.Y : 0f;
        // With a window of 800 and content of 2000, a header at -1200 gives 800, one at -300 gives
        // -100 and is held at 0, and one at -1900 gives 1500 and is held at 1200. The inner Max
        // keeps the upper limit from falling below 0 for short content, where Clamp would throw.
        var y = Math.Clamp(-(header.LocalPosition.Y + window / 2f), 0f, MathF.Max(0f, Scroll.Size.Y - window));
        var position = Scroll.AnchoredPosition with { Y = y };

        // A scroll still running would pull the page away from the new position.
        Scroll.KillTweens();
        if (animated)
            Scroll.AnchorMoveTo(position, ScrollSeconds).Eased(Ease.OutQuad);
        else
            Scroll.AnchoredPosition = position;
    }

    protected override void OnCreate()
    {
        UIEvents.OnScrollMenuSwitch.Listen(this, OnScrollMenu);
        UIEvents.OnScrollShopCategory.Listen(this, OnScrollShopCategory);
    }

    protected override void OnFirstFrame() => Hide();
}
