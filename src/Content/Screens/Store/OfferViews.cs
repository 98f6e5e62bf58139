/*
 * Builds the shop's special offer banner, the popups for the special offer and for too few gems,
 * and the screen shown while the store is busy. Banner and SpecialPack place their own title, old
 * price and button, then let Contents add the rest and bind it all in a PurchaseElement.
 * InstantPack binds a smaller element itself. Clicks are wired last, since they need the finished
 * components.
 */
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Motion;
using Tovra.Content.Screens.Toolkit.Pieces;
using Tovra.Content.Sprites;
using Tovra.Game.Store.Offers;
using Tovra.Game.Store.Packs;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Store;

/// <summary>The special offer, the pack for when gems run short, and the wait for the store.</summary>
internal static class OfferViews
{
    public static SpecialPackDeal Banner()
    {
        var tile = Kit.Tile(Tone.Danger, 1032f, 380f);
        tile.Node.Name = "Special offer tile";
        var button = tile.Add(Kit.Button("", Tone.Main, width: 290f, height: 120f).Priced().Offset(345f, -70f));
        // Contents places its pieces around the middle of its stage, so a box without size serves
        // as a movable centre. The chest, at (-170, 16) from there, lands at (-320, -14) on the
        // tile.
        var element = Contents(
            tile.Add(Kit.Box(0f, 0f).Offset(-150f, -30f)),
            title: tile.Add(Kit.Label("", TextSize.Heading).Dock(Align.Top, 84f, inset: 20f, margin: 40f)),
            oldPrice: tile.Add(Kit.Box(200f, 56f).Offset(345f, 26f)),
            button,
            listens: false
        );
        var deal = tile.Attach(new SpecialPackDeal { Element = element });
        // The whole tile and its button lead to the same handler, so a press anywhere on the
        // banner counts.
        Kit.Clickable(tile).OnClick(deal.OnClicked);
        button.OnClick(deal.OnClicked);
        return deal;
    }

    public static SpecialPackScreen SpecialPack()
    {
        var popup = Kit.Popup("Special offer", closable: true, Tone.Danger);
        var title = popup.Add(Kit.Label("", TextSize.Heading).Sized(Kit.ContentWidth, 90f));
        var stage = popup.Add(Kit.Well(height: 360f));
        var oldPrice = popup.Add(Kit.Box(200f, 56f));
        var button = popup.Add(BuyButton("Buy offer"));

        // Only the picture, rays and pills go on the stage here. The title, old price and button
        // are separate rows of the popup, yet belong to the same element.
        var screen = popup.Attach(
            new SpecialPackScreen { Element = Contents(stage.Rect, title, oldPrice, button, listens: true) }
        );
        popup.Attach(new TapGuard());
        // Unlike the banner, whose clicks go to its deal component, this button calls the purchase
        // element directly.
        button.OnClick(screen.Element.OnClick);
        popup.Close.OnClick(screen.Hide);
        return screen;
    }

    public static InstantIAPScreen InstantPack()
    {
        var popup = Kit.Popup("Not enough gems", closable: true, Tone.Epic);
        var stage = popup.Add(Kit.Box(Kit.ContentWidth, 340f));
        stage.Add(Kit.Rays(Tone.Epic.Top with { A = 0.6f }, 480f));
        var title = popup.Add(Kit.Label("", TextSize.Large));
        var amount = popup.Add(Kit.Pill(Icons.Gem));
        var button = popup.Add(BuyButton("Buy gems"));
        // This pack sets no chest name, coins, discount or old price, so code that reads a
        // PurchaseElement must allow for their absence. The icon is added after the rays and so is
        // drawn over them.
        var element = stage.Attach(
            new PurchaseElement
            {
                Icon = stage.Add(Kit.Icon(null, 300f)),
                Title = title,
                GemsCount = amount.Text,
                Price = button.Text,
                PurchaseButton = button,
            }
        );

        var screen = popup.Attach(new InstantIAPScreen { Element = element });
        popup.Attach(new TapGuard());
        button.OnClick(element.OnClick);
        popup.Close.OnClick(screen.Hide);
        return screen;
    }

    /// <summary>
    /// The screen has no button, so the player cannot dismiss it from here, and other code must
    /// hide it.
    /// </summary>
    public static IAPWaitScreen Wait()
    {
        var screen = Kit.Screen("Store wait");
        screen.Add(Kit.Backdrop());
        screen.Add(Kit.Icon(Icons.Hourglass, 160f).At(Align.Bottom, y: 300f));
        screen.Add(Kit.Label("Waiting for the store", TextSize.Large).At(Align.Bottom, y: 200f));
        return screen.Attach(new IAPWaitScreen());
    }

    /// <summary>
    /// The caption starts empty, so the node is given a name of its own to tell it by.
    /// </summary>
    private static KitButton BuyButton(string name)
    {
        var button = Kit.Button("", Tone.Confirm).Priced();
        button.Node.Name = name;
        return button;
    }

    /// <summary>An offer's chest, gems and coins round the middle of the stage.</summary>
    private static PurchaseElement Contents(RectNode stage, Label title, RectNode oldPrice, KitButton buy, bool listens)
    {
        stage.Add(Kit.Rays(Palette.Gold with { A = 0.7f }, 300f).Offset(-170f, 10f));
        var chest = stage.Add(Kit.Icon(null, 230f).Offset(-170f, 16f));
        // The knob carries two lines: the percentage, set 16 above its middle, and the word OFF,
        // 22 below.
        var discount = stage.Add(Kit.Icon(Art.Knob(Tone.Confirm), 124f).Offset(-290f, 100f));
        discount.Add(Kit.Label("OFF", TextSize.Small).Sized(100f, 36f).Offset(0f, -22f));

        var was = oldPrice.Add(Kit.Label().Stretch());
        // The thin bar is added after the label, so it crosses over the old price, tilted by 8
        // degrees, and strikes it out.
        oldPrice.Add(Kit.Shape(null).Tinted(Palette.Gold).Sized(140f, 5f)).Node.LocalEulerAngles = new(0f, 0f, 8f);
        // The element sits on the stage, but its title, old price and button may have other
        // parents, so hiding the stage alone does not hide them.
        return stage.Attach(
            new PurchaseElement
            {
                RegisterToPX = listens,
                Title = title,
                Icon = chest,
                ChestName = stage.Add(Kit.Label().Sized(340f, 52f).Offset(-170f, -112f)),
                GemsCount = stage.Add(Kit.Pill(Icons.Gem).Offset(160f, 56f)).Text,
                CoinsCount = stage.Add(Kit.Pill(Icons.Coin).Offset(160f, -56f)).Text,
                PercentOff = discount.Add(Kit.Label().Sized(100f, 48f).Offset(0f, 16f)),
                OldPrice = was,
                Price = buy.Text,
                PurchaseButton = buy,
            }
        );
    }
}
