/*
 * Builds the shop shelf of daily deals with the free gems tile at its end. Section makes one card
 * for each configured deal and gives the same cards to the shelf and to IAPDailyCategory. Both
 * kinds of tile stack two faces in one box, an unavailable one behind and the offer in front, and
 * hand them to a card component that handles the clicks.
 */
using Tovra.Content.Data;
using Tovra.Content.Effects;
using Tovra.Content.Screens.Deck;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Pieces;
using Tovra.Content.Sprites;
using Tovra.Game.Store.Deals;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Store;

/// <summary>The shop's daily deals, and the free gems beside them.</summary>
internal static class DealTiles
{
    public static IAPDailyCategory Section()
    {
        var config = StoreCatalog.DailyDeals;
        // The list fixes the cards at once. A lazy sequence would run Deal again for each use, and
        // the category would then hold cards other than those on the shelf.
        var cards = Enumerable.Range(0, config.Deals.Count).Select(Deal).ToList();
        var section = ShopPage.Shelf("Daily deals", [.. cards, FreeGems()]);
        return section.Attach(
            new IAPDailyCategory
            {
                Config = config,
                Cards = cards,
                NextDealText = section.Note,
                HoursResetDelay = StoreCatalog.HoursBetweenDeals,
            }
        );
    }

    /// <summary>
    /// Builds the tile for one deal. The index sets the button's name, counted from 1, and makes
    /// the first deal the free one.
    /// </summary>
    private static IAPDailyCard Deal(int index)
    {
        var root = Kit.Box(PackTiles.Width, PackTiles.Height, "Deal");
        var closed = PackTiles.Face(Tone.Dark, "Opens at castle", Icons.ExperienceStar);
        // The closed face goes in first, so the open one covers it when both are active.
        root.Add(closed.Root);

        var (tile, title, picture, amount) = PackTiles.Face(Tone.Common, "", null);
        root.Add(tile);
        picture.Sized(170f).Offset(-24f, 10f);
        amount.Sized(120f, 64f).At(Align.Right, -12f, 4f);
        var button = tile.Add(PackTiles.FootButton("", Icons.Coin, $"Deal {index + 1}"));
        // The tag sits at the tile's foot, like the button, and the card is told to show one and
        // hide the other once the deal is taken.
        var taken = tile.Add(Kit.Tag("Sold", Tone.Dark, PackTiles.Width - 44f, 72f).At(Align.Bottom, y: 36f));

        var card = root.Attach(
            new IAPDailyCard
            {
                IsFreeCard = index == 0,
                AvailableDock = tile.Node,
                UnavailableDock = closed.Root.Node,
                UnlockLevel = closed.Picture.Add(Kit.Label("", TextSize.Heading).Stretch().Offset(0f, -6f)),
                RarityBG = tile,
                RaritySprites = CardViews.Frames,
                Title = title,
                Icon = picture,
                DealAmount = amount,
                Slider = tile.Add(CardViews.CopiesBar(240f, 52f).At(Align.Bottom, 10f, 126f)),
                BuyButton = button,
                Price = button.Text,
                CoinIcon = button.Icon.Node,
                RVDock = VideoMark(button),
                ShowWhenTaken = [taken.Node],
                HideWhenTaken = [button.Node],
                FreeText = taken.Text,
                Notif = Badge(tile),
                FX = root.Add(InterfaceEffects.SparkleBurst.Idle()),
            }
        );
        // The free card's text is spread over the button's whole face, less 16 at the sides, 4
        // above and Art.Lip below.
        if (card.IsFreeCard)
            button.Text.Stretch(new Insets(16f, 4f, 16f, Art.Lip));
        button.OnClick(card.OnClicked);
        return card;
    }

    private static RectNode FreeGems()
    {
        var root = Kit.Box(PackTiles.Width, PackTiles.Height, "Free gems tile");
        var empty = PackTiles.Face(Tone.Dark, "Free gems", Icons.Hourglass);
        // Add returns the child just added, so the paragraph belongs to the empty face and shows
        // or hides with it.
        root.Add(empty.Root).Add(Kit.Paragraph("Come back in\na few days", 2).Dock(Align.Bottom, 110f, inset: 44f));

        var tile = PackTiles.Face(Tone.Epic, "Free gems", Icons.GemsSmall);
        var button = root.Add(tile.Root).Add(PackTiles.FootButton("FREE", null, "Take free gems"));
        // The card sits on the offer face, not on the outer box, and gets the empty face as the
        // node to swap with. The button is a child of the offer face, so it goes when that face
        // does.
        var card = tile.Root.Attach(
            new GemsRVCard
            {
                CardToReplace = empty.Root.Node,
                Text = tile.Amount,
                RVIcon = VideoMark(button),
                Notif = Badge(tile.Root),
                FreeAmount = StoreCatalog.FreeGems.Free,
                RVAmount = StoreCatalog.FreeGems.ForVideo,
            }
        );
        button.OnClick(card.OnClicked);
        return root;
    }

    /// <summary>
    /// The mark is returned as a node so that the card can switch it separately from the button
    /// that holds it.
    /// </summary>
    private static Node VideoMark(KitButton button) =>
        button.Add(Kit.Icon(Icons.Video, 56f).At(Align.Left, 16f, 4f)).Node;

    /// <summary>
    /// The positive offsets push the badge 12 out past the tile's top right corner.
    /// </summary>
    private static Node Badge(Image tile) => tile.Add(Kit.Badge().At(Align.TopRight, 12f, 12f)).Node;
}
