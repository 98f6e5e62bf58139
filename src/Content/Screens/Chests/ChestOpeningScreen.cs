/*
 * Builds the chest opening screen and wires it to ChestOpeningView, which runs the sequence by
 * showing, hiding and starting the pieces handed to it. A full-page skip button lies at the back,
 * the chest scene over it, then the summary page and a flash. The scene is nested so that several
 * motions can run at once: the outer node shakes, the one inside it is lifted for the summary, and
 * the chest trembles on a node of its own.
 */
using System.Numerics;
using Tovra.Content.Effects;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Motion;
using Tovra.Content.Screens.Toolkit.Pieces;
using Tovra.Content.Sprites;
using Tovra.Game.Core.Effects;
using Tovra.Game.Rewards.Chests.Views;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Chests;

internal static class ChestOpeningScreen
{
    /// <summary>How far above the middle of the screen the chest stands.</summary>
    private const float ChestY = 60f;

    public static ChestOpeningView Build()
    {
        var screen = Kit.Screen("Chest opening");
        var skip = screen.Add(Kit.Page()).Attach(new Button());
        skip.Node.Name = "Skip";
        skip.Add(Kit.Shape(Art.Wash("Treasury", Color.Hex(0x2A4FC0), Color.Hex(0x161C58))).Stretch());
        var confetti = screen.Add(InterfaceEffects.Confetti.Idle(1.5f).Offset(0f, 200f));
        // The shake sits on the outer node and SummaryRise gets the inner one, so the two never
        // write to the same position.
        var scene = screen.Add(new RectNode("Scene")).Attach(Jolt());
        var lifted = scene.Node.Add(new RectNode("Lifted"));

        var stand = lifted.Add(new RectNode("Chest stand").Offset(0f, ChestY));
        // Made before the chest so that its lights lie behind it.
        var sunburst = Halo(stand);
        var body = stand.Add(new RectNode("Chest"));
        // The icon hangs RestHeight below the body node, which is the one that trembles. It has no
        // picture until the view sets one through ChestIcon.
        var chest = body.Add(new RectNode("Floor").Offset(0f, -ChestMotions.RestHeight)).Add(Kit.Icon(null, 460f));
        // Effects built playing but hidden are handed to the view as nodes and appear when shown;
        // the idle ones are handed over as emitters and have to be started.
        var fountain = stand.Add(ChestEffects.Fountain.Playing().Hidden());
        var left = stand.Add(Kit.Icon(Icons.Cards, 140f).Offset(400f, -110f));
        // Hangs from the lifted node and not from the stand, so it has to repeat ChestY to meet
        // the chest.
        var gathering = lifted.Add(ChestEffects.Gathering.Playing().Offset(0f, ChestY).Hidden());
        var burst = stand.Add(ChestEffects.Burst.Playing().Hidden());

        // With its pivot at the top, the grid keeps its upper edge 205 below the middle and
        // further rows extend downward.
        var grid = lifted.Add(Kit.Grid(4, LootLine.Width, LootLine.Height, gap: 14f, centered: true));
        (grid.Pivot, grid.AnchoredPosition) = (Align.Top.Fraction, new Vector2(0f, -205f));

        // The prompt is a child of the skip button and has no click handler of its own; the tap
        // goes to view.Skip.
        var waiting = skip.Add(Kit.Screen("Waiting"));
        waiting.Add(Kit.Label("Tap to open", TextSize.Heading).Offset(0f, -480f)).Attach(Pulse());
        // The view gets this whole page as its CollectButton, so showing the button also brings up
        // the ribbon and enables SummaryRise and TapGuard.
        var summary = screen.Add(Kit.Screen("Summary").Hidden());
        summary.Attach(
            new SummaryRise
            {
                Lifted = lifted,
                Chest = stand,
                Loot = grid,
                Confetti = confetti,
            }
        );
        summary.Attach(new TapGuard());
        var collect = Summary(summary);
        // Belongs to the screen and not to the scene, so it covers everything and holds still
        // while the scene shakes. Showing it as part of OpenFX runs BurstFlash.OnEnable, which
        // starts the fade and the jolt together.
        var flash = screen.Add(Kit.Shape(null).Stretch().Hidden());
        flash.Attach(new BurstFlash { Light = flash, Jolt = scene });

        var view = screen.Attach(
            new ChestOpeningView
            {
                ChestStand = stand,
                ChestIcon = chest,
                ChestName = waiting.Add(Kit.Ribbon("").Offset(0f, 600f)).Text,
                GridLayoutCanvas = grid.Attach(new CanvasGroup()),
                LineTemplate = new(LootLine.Build),
                CollectButton = summary,
                SkipButton = skip,
                TapTopOpenButton = waiting,
                ItemLeftParent = left.Node,
                ItemLeftText = left.Add(Kit.Badge("", 76f)).Text,
                CurrentCardAmount = lifted.Add(Kit.Label("", TextSize.Title).Sized(290f, 140f).Offset(375f, 530f)),
                SquashFX = gathering.Node,
                OpenFX = [sunburst.Node, fountain.Node, burst.Node, flash.Node],
                UpgradeFXIntro = stand.Add(ChestEffects.Gathering.Idle()),
                UpgradeFX = stand.Add(ChestEffects.Transformation.Idle()),
                UpgradeText = UpgradeCaption(lifted),
                UpgradeAnim = body.Attach(new Tremble { Enabled = false }),
            }
        );
        // Connected last, because both handlers are methods of the view, which needs the finished
        // pieces first.
        skip.OnClick(view.Skip);
        collect.OnClick(view.Hide);
        return view;
    }

    /// <summary>Lights the chest from behind, and returns the brighter light of the open chest.</summary>
    private static Image Halo(RectNode stand)
    {
        stand.Add(Kit.Glow(EffectColors.Ice with { A = 0.8f }, 1200f));
        stand.Add(Kit.Rays(Color.White with { A = 0.22f }, 1100f));
        var sunburst = stand.Add(Kit.Rays(EffectColors.Blaze, 1300f).Hidden());
        sunburst.Attach(new EntryScaleTransform { Delay = 0f });
        // A child of the sunburst, so that the view shows and hides rays and glow as one.
        sunburst.Add(Kit.Glow(EffectColors.Blaze, 900f));
        stand.Add(Kit.Glow(Palette.Navy).Sized(700f, 170f).Offset(0f, -205f));
        return sunburst;
    }

    private static KitButton Summary(RectNode summary)
    {
        summary.Add(Kit.Ribbon("You got", width: 640f).At(Align.Top, y: -24f)).Attach(new PopIn());
        var collect = summary.Add(
            Kit.Button("Collect", Tone.Confirm, width: 560f, height: 160f).At(Align.Bottom, y: 70f)
        );
        collect.Attach(new PopIn());
        return collect.Silent();
    }

    /// <summary>
    /// Returned hidden; the sparkles are its child and so appear together with the words.
    /// </summary>
    private static Node UpgradeCaption(RectNode parent)
    {
        var caption = parent.Add(Kit.Label("Upgraded!", TextSize.Title).Tinted(Palette.Gold).Offset(0f, 420f).Hidden());
        caption.Attach(new EntryScaleOutback { Delay = 0f });
        caption.Add(InterfaceEffects.SparkleBurst.Playing(1.4f));
        return caption.Node;
    }

    /// <summary>
    /// With PlayOnEnable off, the scene keeps still when the screen opens and shakes when
    /// BurstFlash calls Shake.
    /// </summary>
    private static DoShake Jolt() =>
        new()
        {
            Strength = new Vector3(14f, 22f, 0f),
            Delay = 0f,
            PlayOnEnable = false,
        };

    /// <summary>
    /// Swings the prompt's scale between 1 and 1.12 of its size.
    /// </summary>
    private static AnimationScript Pulse() =>
        new()
        {
            IsAnimated = true,
            IsScaling = true,
            StartScale = Vector3.One,
            EndScale = new Vector3(1.12f),
            ScaleSpeed = 4f,
            ScaleRate = 0.5f,
        };
}
