/*
 * Builds the card details popup and the full-screen card upgrade animation. Each public method
 * lays out its nodes, attaches the component that drives them and binds the clicks to it, in that
 * order, since the component needs the nodes and the clicks need the component. Both prepare the
 * same fixed number of stat rows in advance. The upgrade screen stages its entrance with
 * SpringsUp, which gives each piece its own delay, and builds its before-and-after rows with Gain.
 */
using Tovra.Content.Effects;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Motion;
using Tovra.Content.Sprites;
using Tovra.Game.Core.Effects;
using Tovra.Game.Deck.Views;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Deck;

/// <summary>The popups that open from a tile of the deck page.</summary>
internal static class CardPopups
{
    /// <summary>
    /// Both screens build this many rows whatever the card, so a card with more stats would need a
    /// higher number here.
    /// </summary>
    private const int MostStats = 4;
    private const float GainWidth = 900f;

    public static ExtendedCardStatsPopup Stats()
    {
        var popup = Kit.Popup("Card", closable: true, Tone.Neutral, width: 940f);
        var head = popup.Add(Kit.Box(840f, Kit.CardHeight, "Head"));
        var card = head.Add(CardViews.Face().At(Align.Left));
        // The well takes 510 of the head's 840 units, which leaves 330 for the card on the left
        // and the gap between them.
        var about = head.Add(Kit.Well(510f, Kit.CardHeight).At(Align.Right));
        var description = about.Add(Kit.Paragraph().Stretch(30f));

        var grid = popup.Add(StatRows.Grid());
        var rows = Enumerable.Range(0, MostStats).Select(_ => grid.Add(StatRows.Row())).ToList();
        popup.Add(Kit.Label("Tap a value to see what it means", TextSize.Small).Tinted(Palette.Muted));
        var equip = popup.Add(Kit.Button("EQUIP", Tone.Main).Silent());
        // Neither this mark nor the equip button is hidden here; the popup receives both and so
        // can swap them.
        var equipped = popup.Add(Kit.Pill(Icons.Check, "EQUIPPED", width: 480f, height: 140f));

        var screen = popup.Attach(
            new ExtendedCardStatsPopup
            {
                Card = card,
                Title = popup.Title,
                Description = description,
                ExtendedStats = rows,
                SelectButton = equip,
                EquippedMark = equipped.Node,
            }
        );
        popup.Attach(new TapGuard());
        equip.OnClick(screen.OnEquipClicked);
        popup.Close.OnClick(screen.Hide);
        return screen;
    }

    public static UpgradeCardAnimScreen Upgrade()
    {
        var root = Kit.Screen("Card upgrade");
        root.Add(Kit.Page());
        // A box without size, so the rays, the glow and the card are all centred on one point and
        // move together with the stage.
        var stage = root.Add(Kit.Box(0f, 0f, "Stage").At(Align.Center, y: 350f));
        stage.Add(Kit.Rays(Color.White with { A = 0.5f }, 1400f));
        stage.Add(Kit.Glow(Tone.Legendary.Top, 1000f));
        stage.Add(InterfaceEffects.Glints.Playing(scale: 3f));
        stage.Add(InterfaceEffects.Confetti.Playing(scale: 1.5f).Offset(0f, -400f));
        var card = stage.Add(CardViews.Face(430f, 560f));
        // Added after the card so that the sparkles burst in front of it, while the rays, glints
        // and confetti stay behind.
        stage.Add(InterfaceEffects.SparkleBurst.Playing(scale: 2f));
        root.Add(SpringsUp(Kit.Ribbon("Card upgraded!", Tone.Confirm).At(Align.Top, y: -110f), after: 0f));
        var copies = root.Add(SpringsUp(CardViews.CopiesBar(420f, 72f).At(Align.Center, y: 5f), after: 0f));

        var gains = root.Add(Kit.Column(gap: 18f).At(Align.Top, y: -1040f));
        // The rows follow the ribbon one by one, at 0.4, 0.65, 0.9 and 1.15 s. The "Tap to
        // continue" label waits until 1.8 s, so a fifth row, at 1.4 s, would still come before it.
        var rows = Enumerable.Range(0, MostStats).Select(i => gains.Add(SpringsUp(Gain(), 0.4f + 0.25f * i))).ToList();
        root.Add(SpringsUp(Kit.Label("Tap to continue", TextSize.Large).At(Align.Bottom, y: 200f), after: 1.8f));

        var screen = root.Attach(
            new UpgradeCardAnimScreen
            {
                Card = card,
                Slider = copies,
                Stats = rows,
            }
        );
        // The whole screen is the button, as there is no close button to press.
        root.Attach(new Button()).OnClick(screen.SkipAnimation);
        return screen;
    }

    private static ExtendedStatsUpgradeItem Gain()
    {
        var row = Kit.Shape(Art.Track).Sized(GainWidth, 120f);
        // Across the 900 units the icon takes 20 to 112, the title 128 to 538, the old value 554
        // to 704 and the new one 720 to 876. The old value is aligned right and the new one left,
        // so they meet across the 16-unit gap.
        return row.Attach(
            new ExtendedStatsUpgradeItem
            {
                Icon = row.Add(Kit.Icon(null, 92f).At(Align.Left, 20f)),
                Title = row.Add(Kit.Label().Aligned(Align.Left).Dock(Align.Left, 410f, inset: 128f)),
                Before = row.Add(Kit.Label("", TextSize.Large).Aligned(Align.Right).Dock(Align.Right, 150f, 196f)),
                After = row.Add(
                    Kit.Label("", TextSize.Large)
                        .Tinted(Palette.Positive)
                        .Aligned(Align.Left)
                        .Dock(Align.Right, 156f, 24f)
                ),
            }
        );
    }

    /// <summary>
    /// Returns the subject with its own type, so a call can be wrapped round a piece inside Add and
    /// the result still used as a label, slider or row.
    /// </summary>
    private static T SpringsUp<T>(T subject, float after)
        where T : ISceneObject
    {
        subject.Node.Attach(new EntryScaleOutback { Delay = after });
        return subject;
    }
}
