/*
 * Builds the overlay that darkens the screen except for one highlighted spot, and points a hand at
 * it. The highlight frame is the centre of it all: both dark sheets take it as their hole, and the
 * ring, the hand and the tap button belong to it. Moving or hiding the frame therefore carries
 * them along, while the blocker stays on the root and darkens without it.
 */
using System.Numerics;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Sprites;
using Tovra.Game.Core.Effects;
using Tovra.Game.Core.Tutorial;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Menu;

internal static class HighlightOverlay
{
    private const float HandSize = 190f;
    private const float RingReach = 12f;

    public static TutorialHighlightScreen Build()
    {
        var root = Kit.Screen("Guided step");
        var frame = Kit.Box(0f, 0f, "Highlight").Hidden();
        var blocker = root.Add(Sheet(frame, opacity: 0.5f).Stretch());
        root.Add(frame);
        // The sheet moves with the frame, so it reaches a full canvas height up and down from it,
        // enough to cover the canvas from any spot on it. Over the blocker it darkens to 1 - 0.5 *
        // 0.65 = 0.675.
        var shade = frame.Add(Sheet(frame, opacity: 0.35f).Sized(Canvas.Height * 2f));
        shade.RaycastTarget = false;
        var ring = frame.Add(Kit.Shape(Art.Ring).Tinted(Palette.Gold).Stretch(-RingReach));
        ring.Node.Name = "Highlight ring";
        ring.Attach(new UIScaleFeedback { Delay = 0f });
        ring.Attach(
            new RingClearOfText
            {
                Frame = frame,
                Overlay = root,
                Reach = RingReach,
            }
        );
        frame.Add(Hand(frame, root));

        var overlay = root.Attach(
            new TutorialHighlightScreen
            {
                Highlight = frame,
                MaskObject = [shade],
                Blocker = blocker,
                InputBlocker = root.Add(Kit.Backdrop(opacity: 0f).Hidden()).Node,
            }
        );
        // Taps in the hole land on the frame and are reported to the overlay.
        frame.Attach(new Button()).OnClick(overlay.ClickedInArea);
        return overlay;
    }

    private static InvertedMask Sheet(RectNode hole, float opacity) =>
        new RectNode("Shade").Attach(new InvertedMask { Hole = hole, Color = Color.Hex(0x0E1430, opacity) });

    private static RectNode Hand(RectNode target, Node overlay)
    {
        // With half the hand at 95, these give 131 and 87. They are distances downward, hence the
        // minus signs below: the picture's top edge swings from 36 under the target point to 8
        // over it.
        const float Lowest = HandSize / 2f + 36f;
        const float Highest = HandSize / 2f - 8f;
        var fingertip = new RectNode("Pointing hand");
        fingertip.Attach(
            new PointAt
            {
                Target = target,
                Overlay = overlay,
                Hand = (Highest, Lowest, HandSize * 0.62f),
            }
        );

        // Following the target, the entry and the swing each move a node of their own, so that
        // none overwrites another's position.
        var arm = fingertip.Add(new RectNode("Arm"));
        arm.Attach(new ArrowPointerEntry { Delay = 0f, StartPosition = new Vector3(0f, -240f, 0f) });

        var hand = arm.Add(Kit.Icon(Icons.Hand, HandSize));
        hand.Attach(
            new MoveSinus
            {
                Target = hand.Node,
                Speed = 7f,
                MinPosition = new Vector3(21f, -Lowest, 0f),
                MaxPosition = new Vector3(21f, -Highest, 0f),
            }
        );
        return fingertip;
    }
}
