/*
 * Makes a weapon's aiming aids under one root node: marks and a gauge on a screen canvas, and
 * discs on the ground that hang from the root itself. The constructor sets up the canvas with its
 * edge arrows, and each later call adds a new object and hands back the part that the caller
 * drives. The pictures are static, so all instances share them.
 */
using Tovra.Content.Data.Cards;
using Tovra.Content.Effects;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Sprites;
using Tovra.Game.Battle.Aiming;
using Tovra.Game.Battle.Weapons;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Templates.Weapons;

/// <summary>Builds what helps to aim a weapon: on the screen, and on the ground.</summary>
internal sealed class WeaponSights
{
    /// <summary>A mark rests at 0.22 of its size.</summary>
    private const float MarkSize = 620f;

    /// <summary>
    /// The path's last stroke is only 0.2 long; its round caps turn it into the dot at the centre.
    /// </summary>
    private static readonly Sprite Cross = Outlined(
        nameof(Cross),
        """<circle cx="64" cy="64" r="36"/><path d="M64 8v34M64 86v34M8 64h34M86 64h34M64 63.9v.2"/>"""
    );

    private static readonly Sprite Sight = Outlined(
        nameof(Sight),
        """<circle cx="64" cy="64" r="55"/><path d="M64 63.9v.2"/>"""
    );

    /// <summary>
    /// Has the radius of Sight but a wider stroke, 48.5 to 61.5 from the centre against 50 to 60,
    /// so a full dial covers the ring and its outline. Plain white leaves the colour to the tint.
    /// </summary>
    private static readonly Sprite Hoop = Art.Draw(
        nameof(Hoop),
        128,
        128,
        default,
        """<circle cx="64" cy="64" r="55" fill="none" stroke="#fff" stroke-width="13"/>"""
    );

    /// <summary>
    /// The rim ends 126 from the centre in a half-width of 128, so the disc spans about 98% of the
    /// size it is given.
    /// </summary>
    private static readonly Sprite Area = Art.Draw(
        nameof(Area),
        256,
        256,
        default,
        """<circle cx="128" cy="128" r="120" fill="#fff" fill-opacity=".25" stroke="#fff" stroke-width="12"/>"""
    );

    private readonly Canvas _canvas;

    public WeaponSights()
    {
        // Node's initializer has run before this body, so the canvas has a parent to join.
        _canvas = Node.Add(Canvas.Create("Sights", AimRig.BelowScreens));
        EdgeHints();
    }

    public Node Node { get; } = new("Sights");

    public Crosshair Crosshair()
    {
        var icon = _canvas.Add(Kit.Icon(Cross, MarkSize));
        return icon.Attach(new Crosshair { ShootIcon = icon, UICrossMarkAnimationScale = 0.28f });
    }

    /// <summary>A ring, <paramref name="size"/> times as wide as the crosshair, that fills as a shot is charged.</summary>
    public (Image Mark, Image Fill) ChargeMark(Color color, float size)
    {
        var mark = _canvas.Add(Kit.Icon(Sight, MarkSize * size));
        // As a child stretched over the mark, the fill keeps to the mark's place and size.
        return (mark, mark.Add(Dial(color).Stretch()));
    }

    /// <summary>A disc on the ground, <paramref name="size"/> across at scale 1.</summary>
    public WorldSprite GroundMark(Color color, float size = 1f) =>
        Node.Add(new Node("Ground mark").Hidden())
            .Attach(
                new WorldSprite
                {
                    Sprite = Area,
                    Size = new(size),
                    Color = color,
                    Facing = Facing.Flat,
                }
            );

    /// <summary>The weapon's picture in a ring that fills toward the special attack.</summary>
    public UIWeaponSpecialAttack Gauge(WeaponEntry weapon)
    {
        var gauge = _canvas.Add(Kit.Box(190f, 190f, "Special attack").At(Align.BottomRight, -50f, 50f));
        // The layers are added from back to front. The dark hoop and the gold dial share one
        // shape, so the dark one shows as a track where the dial is not yet filled.
        var ready = gauge.Add(Kit.Rays(Palette.Gold, 400f));
        gauge.Add(Kit.Shape(Art.Disc).Tinted(Palette.Navy).Stretch(-3f));
        gauge.Add(Kit.Shape(Art.Disc).Tinted(Tone.Neutral.Top).Stretch(28f));
        gauge.Add(Kit.Shape(Hoop).Tinted(Tone.Dark.Top).Stretch());
        var fill = gauge.Add(Dial(Palette.Gold).Stretch());
        gauge.Add(Kit.Icon(Icons.Named(weapon.Icon), 112f));

        return gauge.Attach(
            new UIWeaponSpecialAttack
            {
                GaugeImage = fill,
                ReadyToRelease = ready.Node,
                ReadyParticles = gauge.Add(InterfaceEffects.Glints.Playing(0.6f)).Node,
                ReadyToReleaseText = gauge
                    .Add(Kit.Label("Release!", TextSize.Large).Sized(270f, 70f).Offset(0f, 140f))
                    .Node,
            }
        );
    }

    private static Image Dial(Color color)
    {
        var dial = Kit.Shape(Hoop).Tinted(color);
        dial.FillMethod = FillMethod.Radial;
        return dial;
    }

    /// <summary>
    /// Draws the strokes twice, 10 wide in dark and then 5 wide in white, which leaves a dark rim
    /// of 2.5 on either side.
    /// </summary>
    private static Sprite Outlined(string name, string strokes) =>
        Art.Draw(
            name,
            128,
            128,
            default,
            $"""
            <g fill="none" stroke-linecap="round">
            <g stroke="#1B2447" stroke-width="10">{strokes}</g><g stroke="#fff" stroke-width="5">{strokes}</g>
            </g>
            """
        );

    private void EdgeHints()
    {
        var hints = _canvas.Add(new RectNode("Edge hints").Stretch());
        hints.Attach(new CanvasGroup { Alpha = 0.55f });
        hints.Attach(new ArrowsHider());
        // Opposite offsets and quarter turns make the two arrows mirror each other.
        hints.Add(Kit.Icon(Icons.Chevron, 96f).At(Align.Left, 12f)).Node.LocalEulerAngles = new(0f, 0f, -90f);
        hints.Add(Kit.Icon(Icons.Chevron, 96f).At(Align.Right, -12f)).Node.LocalEulerAngles = new(0f, 0f, 90f);
    }
}
