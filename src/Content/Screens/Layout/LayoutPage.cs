/*
 * Assembles the page on which obstacles are placed: a strip of entries at the left, the two
 * upgrade cards at the right, a reset button and a drag hint. Build creates the pieces, then
 * attaches one OrganiseDefenseScreen that receives those it must update. Entering gives the pieces
 * a staggered entrance by beat number. UpgradeBadge stands apart from Build and makes the badge
 * for the tab.
 */
using Tovra.Content.Screens.Menu;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Sprites;
using Tovra.Game.Core.Effects;
using Tovra.Game.Deck.Layout.Views;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Layout;

/// <summary>The layout page. It keeps to the sides of the screen, and leaves the middle to the field.</summary>
internal static class LayoutPage
{
    private const float Margin = 20f;
    /// <summary>
    /// Negative because offsets from the top edge run downwards: 20 units below the top bar.
    /// </summary>
    private const float Top = -MenuFrame.TopBarHeight - 20f;
    private const float EntryWidth = 200f;
    private const float EntryHeight = 220f;
    private const float UpgradeWidth = 240f;

    public static OrganiseDefenseScreen Build()
    {
        var root = Kit.Screen("Layout page");

        var strip = root.Add(Kit.Column(gap: 16f).At(Align.TopLeft, Margin, Top));
        // ToList runs the lazy query at once and only once, so the three entries join the strip
        // before the "Free place" box. Left lazy, each pass over it would build and add new
        // entries.
        var entries = Enumerable.Range(0, ObstacleRow.Slots).Select(i => strip.Add(Entering(Entry(), i))).ToList();
        var change = strip.Add(Kit.Box(EntryWidth, 96f, "Free place"));
        var add = change.Add(Kit.Button("Add card", Tone.Main, width: EntryWidth, height: 96f));
        // The handler is reached through the type, so it can be hooked before the screen component
        // is made at the end of Build.
        add.OnClick(OrganiseDefenseScreen.ShowShop);

        var tools = root.Add(Kit.Column(gap: 16f).At(Align.TopRight, -Margin, Top));
        tools.Add(Entering(LayoutUpgrades.Area(UpgradeWidth), 0));
        tools.Add(Entering(LayoutUpgrades.Towers(UpgradeWidth), 1));

        var reset = Kit.Button("Reset", Tone.Neutral, Icons.Shuffle, 280f, 96f);
        // The entrance is attached to a box around the button, so the scaling acts on the box and
        // not on the button's own node.
        root.Add(Entering(Kit.Box(280f, 96f), 3).At(Align.Bottom, y: 450f)).Add(reset);
        reset.OnClick(OrganiseDefenseScreen.OrganiseDefense);

        // The initialisers also add to the page, in written order. The drag icon comes last, so it
        // follows the strip, the cards and the prompt among the root's children; it starts hidden
        // and without a picture.
        return root.Attach(
            new OrganiseDefenseScreen
            {
                PlacementSlots = entries,
                ChangeNotification = Entering(change, ObstacleRow.Slots),
                ChangeCardsAnim = change.Add(Kit.Badge()).Attach(new PulseAnimation()),
                DragPrompt = root.Add(Entering(DragPrompt(), 4).At(Align.Top, -20f, Top - 30f)),
                DragIcon = root.Add(Kit.Icon(null).Hidden()),
            }
        );
    }

    /// <summary>The badge for the layout's tab.</summary>
    public static OrganiseDefenseMenuNotifcation UpgradeBadge()
    {
        var badge = Kit.Badge();
        badge.Attach(new EntryScaleOutback());
        return badge.Attach(new OrganiseDefenseMenuNotifcation());
    }

    private static OrganiseDefensePlacementSlot Entry()
    {
        var tile = Kit.Tile(Tone.Neutral, EntryWidth, EntryHeight);
        tile.Node.Name = "Strip entry";
        tile.Add(Kit.Glow(Color.White with { A = 0.6f }, EntryWidth - 20f).Offset(0f, 24f));
        // Despite the handler's name, it runs on a click of the tile and not on hovering.
        tile.Attach(new Button()).OnClick(OrganiseDefensePlacementSlot.OnPointerEnter);
        // The two covers are added after the icon and the name because each fills the whole tile
        // and hides them while active. Neither is switched off here; the slot gets both nodes.
        return tile.Attach(
            new OrganiseDefensePlacementSlot
            {
                Icon = tile.Add(Kit.Icon(null, 132f).At(Align.Top, y: -18f)),
                Name = tile.Add(Kit.Label("", TextSize.Small).Dock(Align.Bottom, 46f, inset: 24f, margin: 12f)),
                EmptyVisuals = tile.Add(Cover(Icons.Plus)).Node,
                LockedVisuals = tile.Add(Cover(Icons.Lock)).Node,
            }
        );
    }

    private static Image Cover(Sprite sign)
    {
        var cover = Kit.Shape(Art.Button(Tone.Dark)).Stretch();
        cover.Add(Kit.Icon(sign, 96f).Offset(0f, 6f));
        return cover;
    }

    private static RectNode DragPrompt()
    {
        var prompt = Kit.Shape(Art.Track).Sized(540f, 200f).Rect;
        // The left inset of 190 keeps the text clear of the moving picture and leaves it 326 of
        // the 540 units.
        prompt.Add(
            Kit.Paragraph("Drag traps and soldiers within the blue zone").Stretch(new Insets(190f, 16f, 24f, 16f))
        );

        // Has no size of its own: it is only a point from which the icon's position is measured.
        // The hand is a child of the icon, so it follows the drag without an animation of its own.
        var stage = prompt.Add(Kit.Box(0f, 0f, "Stage").At(Align.Left, 66f, 30f));
        var dragged = stage.Add(Kit.Icon(Icons.Walls, 84f));
        dragged.Add(Kit.Icon(Icons.Hand, 96f).Offset(18f, -50f));
        dragged.Attach(
            new AnimationScript
            {
                ShouldUseTweens = true,
                DoMove = true,
                Loop = true,
            }
        );

        // SetPosition is called once the helper has its start, end and timer values, so the hint
        // has its positions before the page is shown.
        stage
            .Attach(
                new RandomStartPositionHalper
                {
                    StartPos = new(56f, -24f, 0f),
                    EndPos = new(72f, 16f, 0f),
                    Timer = new(0.8f, 1.1f),
                }
            )
            .SetPosition();
        return prompt;
    }

    /// <summary>Springs up that many beats after the page shows.</summary>
    private static T Entering<T>(T piece, int beat)
        where T : ISceneObject
    {
        // Beat 0 waits 0.1 seconds and each further beat 0.07 more, so beat 4, the drag prompt,
        // starts at 0.38. Pieces with the same beat move together, as the first entry and the area
        // card do.
        piece.Node.Attach(new EntryScaleOutback { Delay = 0.1f + 0.07f * beat, Duration = 0.3f });
        return piece;
    }
}
