/*
 * Assembles the shop page as one scrolling list of sections and makes the badge for its tab. Build
 * adds the sections from top to bottom, taking packs from StoreCatalog and tiles from PackTiles,
 * and attaches the ShopScreen last, because it needs the finished gem and coin sections. Shelf
 * turns a sequence of tiles into a titled grid of three columns.
 */
using Tovra.Content.Data;
using Tovra.Content.Screens.Menu;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Motion;
using Tovra.Content.Screens.Toolkit.Pieces;
using Tovra.Game.Core.Effects;
using Tovra.Game.Store.Shop;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Store;

/// <summary>The shop page of the main menu.</summary>
internal static class ShopPage
{
    public static ShopScreen Build()
    {
        var screen = Kit.Screen("Shop page");
        var list = MenuFrame.ScrollingPage(screen);
        list.Attach(new ShopABHider());
        // The inner Attach runs first, so the guard gets a CanvasGroup on the same list and thus
        // covers all the sections in it.
        list.Attach(new StrayTapGuard { Group = list.Attach(new CanvasGroup()), AfterEveryTap = true });

        list.Add(OfferViews.Banner()).Node.Attach(new PopIn());
        list.Add(DealTiles.Section());
        list.Add(VideoChest());
        list.Add(Shelf("Chests", StoreCatalog.Chests.Select(pack => PackTiles.Pack(pack, Tone.Neutral))));
        var gems = list.Add(Shelf("Gems", StoreCatalog.Gems.Select(pack => PackTiles.Pack(pack, Tone.Epic))));
        // The lambda's return type is spelled out so that the sequence holds ISceneObject;
        // otherwise the video tile, an IAPRVCoins, could not be prepended to PurchaseElement
        // tiles.
        var coinPacks = StoreCatalog.Coins.Select(ISceneObject (pack) => PackTiles.Pack(pack, Tone.Rare));
        var coins = list.Add(Shelf("Coins", coinPacks.Prepend(PackTiles.VideoCoins())));
        list.Add(MenuFrame.RoomForRaisedTab());

        return screen.Attach(
            new ShopScreen
            {
                Scroll = list.Content,
                GemCategory = gems.Rect,
                GoldCategory = coins.Rect,
            }
        );
    }

    /// <summary>The badge for the shop's tab.</summary>
    public static RectNode OffersBadge()
    {
        // The notifier sits on the holder, outside the badge node it is given as Parent, so it
        // does not depend on that node being active.
        var holder = new RectNode("Shop badge").Stretch();
        var badge = holder.Add(Kit.Badge().At(Align.TopRight, 18f, 10f));
        holder.Attach(new IAPMenuNotif { Text = badge.Text, Parent = badge.Node });
        return holder;
    }

    /// <summary>
    /// Tiles from a lazy sequence are built only as the loop reaches them. Each enters 0.04 after
    /// the one before: the sixth has index 5, so it waits 0.2 and ends at 0.45.
    /// </summary>
    public static KitSection Shelf(string title, IEnumerable<ISceneObject> tiles)
    {
        var section = Kit.Section(title);
        var grid = section.Add(Kit.Grid(3, PackTiles.Width, PackTiles.Height, gap: 20f));
        foreach (var (index, tile) in tiles.Index())
            grid.Add(tile).Node.Attach(new EntryScaleOutback { Delay = index * 0.04f, Duration = 0.25f });
        return section;
    }

    private static KitSection VideoChest()
    {
        var section = Kit.Section("Video chest");
        section.Attach(new DailyChestCategory());
        section.Add(PackTiles.Wide(StoreCatalog.VideoChest)).Attach(new PopIn());
        return section;
    }
}
