using Tovra.Content.Screens.Menu;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Pieces;
using Tovra.Content.Sprites;
using Tovra.Game.Battle.Boosters;
using Tovra.Game.Store.Shop;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Store;

/// <summary>What the shop adds to other screens.</summary>
internal static class StoreWidgets
{
    /// <summary>The player's gems, to which granted gems fly.</summary>
    public static KitPill GemPill()
    {
        var pill = Kit.Pill(Icons.Gem, width: 220f);
        pill.Attach(
            new GemCounter
            {
                Counter = pill.Text,
                AnimDestination = pill.Icon,
                RegisterAnim = true,
            }
        );
        return pill;
    }

    /// <summary>Puts a small plus on a counter, which leads to where its currency is sold.</summary>
    public static KitPill LeadingTo(this KitPill pill, ShopScreen.Category category)
    {
        var cover = pill.Add(OnceShopOpens(new RectNode($"More {category}").Stretch()));
        cover.Add(Kit.Icon(Art.Knob(Tone.Confirm), 48f).At(Align.BottomLeft, 50f, -12f)).Add(Kit.Icon(Icons.Plus, 32f));
        Kit.Clickable(cover).OnClick(cover.Attach(new ShopMenuOpener { Category = category }).OnClicked);
        return pill;
    }

    /// <summary>Covers a booster's tile with a price in gems, from the castle level at which boosters are sold.</summary>
    public static void PutOnSale(Card booster)
    {
        var sale = booster.Add(OnceShopOpens(new RectNode("On sale").Stretch(), boosterLevel: true));
        var cover = sale.Add(new RectNode("Booster price").Stretch(new Insets(0f, 0f, 0f, -84f)));
        cover.Attach(new StrayTapGuard { Group = cover.Attach(new CanvasGroup()) });
        var button = cover.Add(Kit.PriceButton(Icons.Gem, width: 220f, height: 100f).At(Align.Bottom));
        var price = cover.Attach(new BoosterGemPriceHandler { BoosterView = booster, Price = button.Text });
        Kit.Clickable(cover).OnClick(price.OnClicked);
        button.OnClick(price.OnClicked);
    }

    /// <summary>The player's gems, for the choice of a booster, which hides the top bar.</summary>
    public static KitPill GemsForBoosters() => OnceShopOpens(GemPill(), boosterLevel: true);

    private static T OnceShopOpens<T>(T piece, bool boosterLevel = false)
        where T : ISceneObject
    {
        var group = piece.Node.Attach(new CanvasGroup());
        piece.Node.Attach(new ShopABHider());
        piece.Node.Attach(new ShopAlphaHider { CanvasGroup = group, UseBoosterLevel = boosterLevel });
        return piece;
    }
}
