/*
 * Builds one cell of a chest's loot: a card that starts out of sight, the light behind it, a bar
 * for its copies and a "NEW!" tag. Build assembles the nodes and passes them to a
 * LootElementVisual, together with templates for the three kinds of content, an ordinary card,
 * gold and gems. Flair makes the light for one rarity, and Currency dresses a normal card face as
 * a gold or gem card.
 */
using System.Numerics;
using Tovra.Content.Effects;
using Tovra.Content.Screens.Deck;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Motion;
using Tovra.Content.Sprites;
using Tovra.Game.Core.Effects;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Views;
using Tovra.Game.Rewards.Chests;
using Tovra.Game.Rewards.Chests.Views;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Chests;

/// <summary>One line of a chest's loot.</summary>
internal static class LootLine
{
    public const float Width = 244f;
    public const float Height = 326f;

    /// <summary>The rest of the height is for the bar of copies.</summary>
    private const float CardHeight = 290f;

    public static LootElementVisual Build()
    {
        var cell = Kit.Box(Width, Height, "Loot line");
        // Only the card and its light hang from the flyer. The bar and the tag belong to the cell,
        // so they keep their place when the flyer moves.
        var flyer = cell.Add(Kit.Box(Width, CardHeight).At(Align.Top)).Add(new RectNode("Flyer").Hidden());
        var light = flyer.Add(new RectNode("Light"));
        // The list follows the ascending values of Rarity, so a position equals (int)rarity as
        // long as those values run from 0 without gaps. All the flairs start hidden.
        var flairs = Enum.GetValues<Rarity>().Select(rarity => light.Add(Flair(rarity).Hidden())).ToList();

        var card = flyer.Add(new RectNode("Card"));
        var face = card.Add(new RectNode("Face"));
        var back = card.Add(Kit.Shape(Art.Card(Tone.Dark)).Sized(Width, CardHeight));
        back.Add(Kit.Icon(Icons.Castle, 150f));
        // The light lies outside the Card node, so it has to be named in Front beside the face to
        // be treated as part of that side.
        card.Attach(new CardTurn { Back = back.Node, Front = [face, light] });

        // Only 326 - 290 = 36 units lie below the card, so this 52-unit bar overlaps its lower
        // edge by 16.
        var bar = cell.Add(Kit.Bar(Tone.Neutral, Width - 24f, 52f).At(Align.Bottom));
        bar.Attach(new PopIn());
        // Stretched inside the fill rather than the bar, so it covers just the filled part.
        var shine = bar.Fill.Add(Kit.Shape(Art.Fill(Tone.Confirm)).Stretch());
        shine.Attach(new FadeIn { Delay = 0.35f, Duration = 0.2f });
        shine.Add(Kit.Icon(Icons.Upgrade, 58f).At(Align.Left, -24f, 4f));
        var isNew = cell.Add(Kit.Tag("NEW!", Tone.Danger, 116f, 48f).At(Align.TopLeft, -14f, -60f));
        isNew.Node.LocalEulerAngles = new Vector3(0f, 0f, 12f);
        isNew.Attach(new EntryScaleOutback { Delay = 0f });

        return cell.Attach(
            new LootElementVisual
            {
                CardTemplate = new(() => CardViews.Face(Width, CardHeight)),
                GoldTemplate = new(() => Currency(Chests.GoldConfig)),
                GemTemplate = new(() => Currency(Chests.GemConfig)),
                Flyer = flyer,
                LootParent = face,
                Flairs = flairs,
                ProgressBar = bar.Node,
                ProgressText = bar.Text,
                FillImage = bar.Fill,
                ProgressFullShine = shine.Node,
                NewIcon = isNew.Node,
            }
        );
    }

    /// <summary>
    /// Looked up on each use, so the currency templates read the configuration when their builders
    /// run.
    /// </summary>
    private static ChestsGlobalConfig Chests => ChestsManager.Required.Config;

    private static RectNode Flair(Rarity rarity)
    {
        // The rank makes rarer light larger and busier. Rank 0 gives a glow and rays of 560 with
        // 10 sparks; rank 2 gives a glow of 680, rays of 780 and 34 sparks.
        var (color, rank) = (Tone.Of(rarity).Top, (int)rarity);
        var flair = new RectNode($"{rarity} flair");
        flair.Add(Kit.Glow(color, 560f + 60f * rank));
        flair.Add(Kit.Rays(color, 560f + 110f * rank)).Attach(new EntryScaleTransform { Delay = 0f, Duration = 0.25f });
        flair.Add(ChestEffects.Turned(color, sparks: 10 + 12 * rank).Playing());
        return flair;
    }

    private static CardItemView Currency(ItemConfig item)
    {
        // Only the name, the picture and the frame are replaced; the rest of the face stays as
        // CardViews built it.
        var view = CardViews.Face(Width, CardHeight);
        (view.NameText.Text, view.AvailableIcon.Sprite, view.CardBackground.Sprite) = (
            item.Name,
            item.Icon,
            Art.Card(Tone.Confirm)
        );
        return view;
    }
}
