/*
 * Builds the tile that shows a card on the deck page, through a template that the page's rows
 * share. Build takes a card face with room at its foot and fills that room with the alternatives,
 * such as the copies counter, the upgrade and buy buttons or a hint. None of them is hidden here;
 * they are handed one by one to a CardUpgradeVisual, which also receives the clicks. UpgradeButton
 * and CastleLevelNote make the two more elaborate pieces.
 */
using System.Numerics;
using Tovra.Content.Effects;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Pieces;
using Tovra.Content.Sprites;
using Tovra.Game.Core.Effects;
using Tovra.Game.Deck.Views;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Deck;

/// <summary>A card on the deck page, with what can be done about it at its foot.</summary>
internal static class DeckTile
{
    public const float Height = 410f;

    private const float FootWidth = 268f;
    private const float FootHeight = 80f;
    /// <summary>
    /// With a width of 268 - 16 = 252, a bar this high leaves 8 units of the foot free at each side
    /// and 12 above and below.
    /// </summary>
    private const float BarHeight = 56f;

    public static Template<CardUpgradeVisual> Template { get; } = new(Build);

    private static CardUpgradeVisual Build()
    {
        var tile = Kit.Box(Kit.CardWidth, Height, "Card tile");
        var card = tile.Add(CardViews.FaceWithFooter(Kit.CardWidth, Height));
        // The node that the card's entry effect scales. The ring, the tick and the foot are added
        // to it, not to the tile, so that they spring up with the card.
        var body = card.EntryAnim.Node;
        // The negative inset makes the ring reach 14 units beyond the card on every side.
        var ring = body.Add(Kit.Shape(Art.Ring).Tinted(Palette.Positive).Stretch(-14f));
        var tick = body.Add(Kit.Icon(Icons.Check, 72f).At(Align.TopRight, -8f, -74f));

        var foot = body.Add(Kit.Box(FootWidth, FootHeight, "Foot").At(Align.Bottom, y: 18f));
        var counter = foot.Add(Kit.Bar(Tone.Neutral, FootWidth - 16f, BarHeight));
        var maxed = foot.Add(Kit.Tag("MAX", Tone.Main, FootWidth - 16f, BarHeight));
        var notFound = foot.Add(Hint("Find in chests").Stretch(new Insets(8f)));
        var (needsLevel, level) = CastleLevelNote();
        foot.Add(needsLevel);
        var upgrade = foot.Add(UpgradeButton());
        var buy = foot.Add(Kit.PriceButton(Icons.Gem, width: FootWidth, height: FootHeight).Silent());
        buy.Node.Name = "Buy card";

        // The sparkles are added to the tile itself, outside the body, so the entry effect does
        // not scale them, and they start idle.
        var visual = tile.Attach(
            new CardUpgradeVisual
            {
                CardView = card,
                SelectedBG = ring.Node,
                SelectedIcon = tick.Node,
                BottomButton = foot,
                LevelUpButton = upgrade,
                LevelUpPriceText = upgrade.Text,
                BuyButton = buy,
                BuyPriceText = buy.Text,
                UnavailableButton = needsLevel,
                UnavailableText = level,
                NotFoundMark = notFound.Node,
                MaxLevelMark = maxed.Node,
                CardCounterButton = counter.Node,
                CardsSlider = counter.Fill,
                CardsQuantityText = counter.Text,
                CardUpgradeFX = tile.Add(InterfaceEffects.SparkleBurst.Idle()),
            }
        );
        // The whole tile can be pressed, apart from the two buttons at its foot. CardViews turns
        // off RaycastTarget on the card's frames so that they do not catch the press.
        tile.Attach(new Button()).OnClick(visual.OnCardClicked);
        upgrade.OnClick(visual.OnUpgradeClicked);
        buy.OnClick(visual.OnBuyClicked);
        return visual;
    }

    private static KitButton UpgradeButton()
    {
        var button = Kit.PriceButton(Icons.Coin, width: FootWidth, height: FootHeight).Silent();
        button.Node.Name = "Upgrade";
        // The box without size holds the arrow's resting place, because MoveSinus works on the
        // arrow's own position with a limit of 14 units given from zero. Placing the arrow
        // directly would mix the two.
        var arrow = button.Add(Kit.Box(0f, 0f).At(Align.Right, -30f, 6f)).Add(Kit.Icon(Icons.Arrow, 52f));
        arrow.Node.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        arrow.Attach(
            new MoveSinus
            {
                Target = arrow.Node,
                Speed = 5f,
                MaxPosition = new Vector3(0f, 14f, 0f),
            }
        );
        return button;
    }

    /// <summary>
    /// Returns the note and the label inside its star separately: the visual needs the node to show
    /// or hide and the label to write the level in. The caller must add the note to the foot.
    /// </summary>
    private static (RectNode Note, Label Level) CastleLevelNote()
    {
        var note = Kit.Box(FootWidth, FootHeight, "Needs castle level");
        note.Add(Hint("Castle").Sized(140f, FootHeight).At(Align.Left, 22f));
        var star = note.Add(Kit.Icon(Icons.ExperienceStar, 88f).At(Align.Right, -18f, 4f));
        return (note, star.Add(Kit.Label("", TextSize.Small).Stretch(18f).Offset(0f, -4f)));
    }

    private static Label Hint(string text) => Kit.Label(text, TextSize.Small).Tinted(Palette.Muted);
}
