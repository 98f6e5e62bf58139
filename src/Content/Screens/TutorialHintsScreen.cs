/*
 * Builds the overlays that teach firing, aiming and the goal, and the one that warns about a gate.
 * Both entry methods create a canvas, fill it with nodes from Hint and attach the component that
 * receives those nodes. Hints start switched off, so none shows until something activates it. The
 * gesture methods each return a box with a looping clip, whose callbacks move or scale nodes made
 * in the same method.
 */
using Tovra.Content.Effects;
using Tovra.Content.Models;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Motion;
using Tovra.Content.Sprites;
using Tovra.Content.Templates.Weapons;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Tutorial;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens;

/// <summary>The tutorial's few words on how to play, each with a hand that acts them out. Presses go through it.</summary>
internal static class TutorialHintsScreen
{
    private const float HandSize = 220f;
    /// <summary>
    /// Sets the sideways swing, the chevrons' distance, the height of the fall and the falling
    /// hand's box, so a change moves them together.
    /// </summary>
    private const float Sweep = 220f;

    public static TutorialHints Build()
    {
        var screen = Canvas.Create("Tutorial hints", AimRig.BelowScreens).Rect;
        return screen.Attach(
            new TutorialHints
            {
                HoldToFire = screen.Add(Hint("Hold to fire", PressingHand())),
                DragToAim = screen.Add(Hint("Drag to aim", SweepingHand())),
                Goal = screen.Add(Hint("Hit every target!")).Attach(new DelayedDisabler()),
            }
        );
    }

    public static GateWarning GateWarning(Collider gate)
    {
        var screen = Canvas.Create("Gate warning", AimRig.BelowScreens).Rect;
        var hint = screen.Add(Hint("Aim down at the gate!", FallingHand()));
        // Parts takes the hint's direct children, the words and the gesture's box, and so leaves
        // out the hint itself, which covers the whole canvas.
        return screen.Attach(
            new GateWarning
            {
                Warning = hint,
                Parts = [.. hint.Children.OfType<RectNode>()],
                Gate = gate,
            }
        );
    }

    private static RectNode Hint(string text, RectNode? gesture = null)
    {
        var hint = Kit.Screen("Hint").Hidden();
        var words = hint.Add(Kit.Label(text, TextSize.Title)).Sized(960f, 150f).At(Align.Top, y: -300f);
        // Sits on the words alone, so they spring up whenever the hint is shown while the gesture
        // keeps its own scale.
        words.Attach(new PopIn());
        if (gesture is not null)
            hint.Add(gesture).At(Align.Center, y: -330f);
        return hint;
    }

    private static RectNode PressingHand()
    {
        var gesture = Kit.Box(HandSize, HandSize, "Gesture");
        var ring = gesture.Add(Kit.Icon(ParticleSprites.Ring, HandSize));
        var hand = gesture.Add(Hand());
        // The hand ends at the scale it began with, 1.25, so the loop has no jump.
        var press = new NodeClip("Press", 1.5f)
            .Scales(hand, (0f, new(1.25f)), (0.15f, new(0.95f)), (0.85f, new(0.95f)), (1f, new(1.25f)))
            .Drives(phase =>
            {
                // Doubling and wrapping gives two ripples in one press. At phase 0.325 the spread
                // is 0.5, so the ring has scale 0.65 and alpha 0.75; at 0.5 it wraps to 0 and the
                // second ripple starts.
                var spread = float.InverseLerp(0.15f, 0.85f, phase) * 2f % 1f;
                ring.Node.SetScale(spread * 1.3f);
                ring.Alpha = 1f - spread * spread;
            });
        gesture.Attach(new ClipAnimator { States = [press.Looped()] });
        return gesture;
    }

    private static RectNode SweepingHand()
    {
        var gesture = Kit.Box(HandSize, HandSize, "Gesture");
        foreach (var side in (float[])[-1f, 1f])
        {
            // The chevrons' centres lie 350 to either side, outside the gesture's box of 220.
            var chevron = gesture.Add(Kit.Icon(Icons.Chevron, 130f)).Offset(side * (Sweep + 130f), 0f);
            chevron.Node.LocalEulerAngles = new(0f, 0f, side * 90f);
        }

        var hand = gesture.Add(Hand());
        var sweep = new NodeClip("Sweep", 2f).Drives(phase =>
            hand.AnchoredPosition = new(Sweep * Clips.Wave(phase), 0f)
        );
        gesture.Attach(new ClipAnimator { States = [sweep.Looped()] });
        return gesture;
    }

    /// <summary>Its box holds the hand's whole fall, so that what the hand would cover is known.</summary>
    private static RectNode FallingHand()
    {
        // The box is 660 high, 330 each way from the middle.
        var gesture = Kit.Box(HandSize * 1.2f, HandSize + 2f * Sweep, "Gesture");
        gesture.Add(Kit.Icon(Icons.Chevron, 130f)).Offset(0f, -Sweep);
        var hand = gesture.Add(Hand());
        // The fingertip goes from 220 at phase 0 through 110 at 0.5 to the middle at 1, then jumps
        // back up as the clip loops.
        var fall = new NodeClip("Fall", 1.1f).Drives(phase => hand.AnchoredPosition = new(0f, Sweep * (1f - phase)));
        gesture.Attach(new ClipAnimator { States = [fall.Looped()] });
        return gesture;
    }

    /// <summary>A hand whose fingertip is at its node.</summary>
    private static RectNode Hand()
    {
        // Having no size, the node is a single point, so scaling it shrinks the hand towards the
        // fingertip. The picture is shifted 22 right and 92.4 down to put the fingertip there.
        var tip = Kit.Box(0f, 0f, "Hand");
        tip.Add(Kit.Icon(Icons.Hand, HandSize)).Offset(HandSize * 0.1f, -HandSize * 0.42f);
        return tip;
    }
}
