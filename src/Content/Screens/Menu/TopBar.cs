/*
 * Builds the bar across the top of the menus: castle level on the left; gems, coins and the
 * settings gear on the right. The gem and coin pills lead to their own shop categories.
 */
using Tovra.Content.Screens.Store;
using Tovra.Content.Screens.Toolkit;
using Tovra.Game.Core.Effects;
using Tovra.Game.Core.Menu;
using Tovra.Game.Store.Shop;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Menu;

internal static class TopBar
{
    private const float Margin = 24f;

    public static TopBarScreen Build()
    {
        var root = Kit.Screen("Top bar");
        // Uses the height that MenuFrame.Margins keeps free on pages, so both change together.
        var bar = root.Add(new RectNode("Bar").Dock(Align.Top, MenuFrame.TopBarHeight, margin: Margin));
        bar.Attach(new FadeIn { Delay = 0f, Duration = 0.25f });

        bar.Add(CastleLevelViews.Bar()).At(Align.Left);

        var right = bar.Add(Kit.Row(gap: 16f).At(Align.Right));
        right.Add(StoreWidgets.GemPill().LeadingTo(ShopScreen.Category.Gems));
        right.Add(CoinPill.Build(drawsRewards: true).LeadingTo(ShopScreen.Category.Gold));
        right.Add(SettingsViews.Gear());

        return root.Attach(new TopBarScreen());
    }
}
