/*
 * Builds the shop's tiles from kit pieces and binds each to the game component that runs it. Pack
 * and VideoCoins start from the shared Face and FootButton, while Wide lays out a broad tile of
 * its own. All three hand their labels and button to a component attached to the tile's root,
 * route the button's click to it and return it, so that a section can place the tile through it.
 */
using Tovra.Content.Effects;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Pieces;
using Tovra.Content.Sprites;
using Tovra.Game.Store.Packs;
using Tovra.Game.Store.Shop;
using Tovra.Platform.Graphics;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Store;

/// <summary>The shop's tiles of packs.</summary>
internal static class PackTiles
{
    public const float Width = 316f;
    public const float Height = 440f;
    /// <summary>
    /// Spans a full row of a shelf: three tiles of 316 and two gaps of 20 make 948 + 40 = 988. It
    /// must follow any change to Width or to the gap in ShopPage.Shelf.
    /// </summary>
    public const float WideWidth = 988f;

    public static PurchaseElement Pack(PurchaseConfig pack, Tone tone)
    {
        var tile = Face(tone, "", null);
        var button = tile.Root.Add(FootButton("", pack.GetPriceIcon(), $"Buy {pack.ID}").Silent());
        // An empty ChestID marks a pack without a chest. The single title label is then passed as
        // Title, otherwise as ChestName, and the other property stays null.
        var isChest = pack.ChestID != "";
        var element = tile.Root.Attach(
            new PurchaseElement
            {
                Config = pack,
                Title = isChest ? null : tile.Title,
                ChestName = isChest ? tile.Title : null,
                GemsCount = pack.GemsCount > 0 ? tile.Amount : null,
                CoinsCount = pack.CoinsCount > 0 ? tile.Amount : null,
                Icon = tile.Picture,
                Price = button.Text,
                CoinIcon = button.Icon,
                PurchaseButton = button,
                FX = tile.Root.Add(InterfaceEffects.SparkleBurst.Idle()),
                BackToShopWhenNotEnough = true,
            }
        );
        // A chest's picture grows from Face's 190 to 236 and sits lower, taking up room that other
        // packs leave for the amount.
        if (isChest)
            tile.Picture.Sized(236f).Offset(0f, -22f);
        // The click is wired last because the element needs the button first, and the handler
        // needs the element.
        button.OnClick(element.OnClick);
        return element;
    }

    /// <summary>A chest for videos, across the whole page.</summary>
    public static PurchaseElement Wide(PurchaseConfig pack)
    {
        var tile = Kit.Tile(Tone.Confirm, WideWidth, 290f);
        tile.Add(Kit.Rays(Color.White with { A = 0.5f }, 270f).Offset(-320f, 8f));
        var button = tile.Add(Kit.PriceButton(Icons.Video, "", 400f, 104f, Tone.Main).Silent().Offset(150f, -66f));
        button.Node.Name = $"Buy {pack.ID}";
        var element = tile.Attach(
            new PurchaseElement
            {
                Config = pack,
                Icon = tile.Add(Kit.Icon(null, 240f).Offset(-320f, 8f)),
                ChestName = tile.Add(Kit.Label("", TextSize.Large).Sized(600f, 70f).Offset(150f, 88f)),
                RVTitle = tile.Add(Kit.Label().Sized(600f, 56f).Offset(150f, 24f)),
                Price = button.Text,
                CoinIcon = button.Icon,
                PurchaseButton = button,
                FX = tile.Add(InterfaceEffects.SparkleBurst.Idle()),
            }
        );
        button.OnClick(element.OnClick);
        return element;
    }

    public static IAPRVCoins VideoCoins()
    {
        var tile = Face(Tone.Rare, "Pocket change", Icons.CoinsSmall);
        var button = tile.Root.Add(FootButton("FREE", Icons.Video, "Video coins", Tone.Main));
        var coins = tile.Root.Attach(new IAPRVCoins { Text = tile.Amount, Origin = button });
        button.OnClick(coins.OnClicked);
        return coins;
    }

    /// <summary>A tile with a title, a picture and an amount, and room for a button at its foot.</summary>
    public static TileFace Face(Tone tone, string title, Sprite? picture)
    {
        // The amount's inset of 120 clears the foot button, which starts 26 above the edge and is
        // 92 high, so it ends at 118. A taller button needs a larger inset.
        var tile = Kit.Tile(tone, Width, Height);
        tile.Add(Kit.Glow(Color.White with { A = 0.6f }, 290f).Offset(0f, 40f));
        return new(
            tile,
            tile.Add(Kit.Label(title).Dock(Align.Top, 56f, inset: 26f, margin: 16f)),
            tile.Add(Kit.Icon(picture, 190f).Offset(0f, 46f)),
            tile.Add(Kit.Label("", TextSize.Large).Dock(Align.Bottom, 64f, inset: 120f, margin: 16f))
        );
    }

    /// <summary>
    /// The width of 316 - 44 = 272 leaves 22 free on either side. A null tone falls through to
    /// PriceButton, which then uses Tone.Confirm.
    /// </summary>
    public static KitButton FootButton(string text, Sprite? icon, string name, Tone? tone = null)
    {
        var button = Kit.PriceButton(icon, text, Width - 44f, 92f, tone).At(Align.Bottom, y: 26f);
        button.Node.Name = name;
        return button;
    }

    public sealed record TileFace(Image Root, Label Title, Image Picture, Label Amount);
}
