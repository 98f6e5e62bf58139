using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;

namespace Tovra.Content.Screens.Toolkit;

/// <summary>The shapes that the kit is made of. The white ones take an image's colour.</summary>
public static class Art
{
    /// <summary>The height of the darker edge under a button's or card's face.</summary>
    public const float Lip = 14f;

    /// <summary>A sprite with a border is rasterised at its own size however far it is stretched, which suits soft shapes.</summary>
    private static readonly Insets AnySize = new(1f);

    private static readonly ConcurrentDictionary<string, Sprite> Drawn = [];
    private static readonly string Outline =
        $"""stroke="{Hex(Palette.Navy)}" stroke-width="6" stroke-linejoin="round" """;

    /// <summary>A white rounded rectangle.</summary>
    public static Sprite Rounded =>
        Draw(nameof(Rounded), 64, 64, new(30f), """<rect width="64" height="64" rx="28" fill="#fff"/>""");

    /// <summary>A white disc.</summary>
    public static Sprite Disc =>
        Draw(nameof(Disc), 128, 128, default, """<circle cx="64" cy="64" r="63" fill="#fff"/>""");

    /// <summary>A white frame that fits round a card or button, 14 units out.</summary>
    public static Sprite Ring =>
        Draw(
            nameof(Ring),
            96,
            96,
            new(46f),
            """<rect x="7" y="7" width="82" height="82" rx="36" fill="none" stroke="#fff" stroke-width="13"/>"""
        );

    /// <summary>The dark, sunken ground of a bar, pill or field.</summary>
    public static Sprite Track =>
        Draw(
            nameof(Track),
            72,
            72,
            new(34f),
            $"""
            {Gradient(Color.Hex(0x212A57), Color.Hex(0x323F78))}
            <rect x="3" y="3" width="66" height="66" rx="30" fill="url(#g)" {Outline}/>
            """
        );

    public static Sprite Panel =>
        Draw(
            nameof(Panel),
            112,
            600,
            new(48f, 48f, 48f, 62f),
            $"""
            {Gradient(Color.Hex(0x3A4C94), Palette.Panel)}
            <rect x="3" y="3" width="106" height="594" rx="40" fill="#202850"/>
            <rect x="3" y="3" width="106" height="580" rx="40" fill="url(#g)"/>
            <rect x="8" y="8" width="96" height="572" rx="35" fill="none" stroke="#8FA8FF" stroke-width="5" opacity=".3"/>
            <rect x="3" y="3" width="106" height="594" rx="40" fill="none" {Outline}/>
            """
        );

    /// <summary>The blue ground of a full page.</summary>
    public static Sprite Page => Wash(nameof(Page), Color.Hex(0x2C62CC), Color.Hex(0x1A2663));

    /// <summary>White light that fades from the middle.</summary>
    public static Sprite Glow =>
        Draw(nameof(Glow), 256, 256, AnySize, $"""{Fade}<circle cx="128" cy="128" r="128" fill="url(#g)"/>""");

    /// <summary>White that is clear in the middle and thickens towards the edges.</summary>
    public static Sprite Vignette =>
        Draw(
            nameof(Vignette),
            144,
            256,
            AnySize,
            """
            <radialGradient id="g" r=".72">
              <stop offset=".5" stop-color="#fff" stop-opacity="0"/>
              <stop offset=".72" stop-color="#fff" stop-opacity=".35"/>
              <stop offset="1" stop-color="#fff" stop-opacity=".9"/>
            </radialGradient>
            <rect width="144" height="256" fill="url(#g)"/>
            """
        );

    /// <summary>White rays that fade from the middle.</summary>
    public static Sprite Rays =>
        Draw(
            nameof(Rays),
            256,
            256,
            default,
            Fade
                + string.Concat(
                    Enumerable
                        .Range(0, 12)
                        .Select(i =>
                            $"""<path d="M128 128L111 0h34z" fill="url(#g)" transform="rotate({i * 30} 128 128)"/>"""
                        )
                )
        );

    /// <summary>A white speech bubble's body.</summary>
    public static Sprite Bubble =>
        Draw(
            nameof(Bubble),
            72,
            72,
            new(34f),
            $"""<rect x="3" y="3" width="66" height="66" rx="28" fill="#fff" {Outline}/>"""
        );

    /// <summary>The point under a <see cref="Bubble"/>, which overlaps its outline by 8 units.</summary>
    public static Sprite BubbleTail =>
        Draw(
            nameof(BubbleTail),
            64,
            40,
            default,
            $"""<path d="M4 0h56L32 34z" fill="#fff"/><path d="M0 5h7l25 29L57 5h7" fill="none" {Outline}/>"""
        );

    /// <summary>The shapes that most screens show, for a host to prepare ahead of their first use.</summary>
    public static IEnumerable<Sprite> Staples =>
        [
            Track,
            Glow,
            Rays,
            Page,
            Panel,
            Rounded,
            .. Tone.All.SelectMany(tone => new[] { Button(tone), Card(tone), Fill(tone) }),
        ];

    /// <summary>The face of a button.</summary>
    public static Sprite Button(Tone tone) => Slab($"Button {tone.Name}", tone, 140);

    /// <summary>The face of a card: a button's, with its gradient spread for a taller shape.</summary>
    public static Sprite Card(Tone tone) => Slab($"Card {tone.Name}", tone, 420);

    /// <summary>What fills a <see cref="Track"/>, inside its outline.</summary>
    public static Sprite Fill(Tone tone) =>
        Draw(
            $"Fill {tone.Name}",
            64,
            60,
            new(28f),
            $"""
            {Gradient(tone.Top, tone.Bottom)}
            <rect width="64" height="60" rx="27" fill="url(#g)"/>
            <rect x="15" y="7" width="34" height="12" rx="6" fill="#fff" opacity=".4"/>
            """
        );

    /// <summary>A glossy, outlined disc, for a badge or a handle.</summary>
    public static Sprite Knob(Tone tone) =>
        Draw(
            $"Knob {tone.Name}",
            72,
            72,
            default,
            $"""
            {Gradient(tone.Top, tone.Bottom)}
            <circle cx="36" cy="36" r="32" fill="{Hex(tone.Lip)}"/>
            <ellipse cx="36" cy="32" rx="30" ry="28" fill="url(#g)"/>
            <ellipse cx="36" cy="17" rx="15" ry="6" fill="#fff" opacity=".4"/>
            <circle cx="36" cy="36" r="32" fill="none" {Outline}/>
            """
        );

    /// <summary>A banner with folded ends, which stretches sideways.</summary>
    public static Sprite Ribbon(Tone tone) =>
        Draw(
            $"Ribbon {tone.Name}",
            260,
            160,
            new(120f, 0f, 120f, 0f),
            $"""
            {Gradient(tone.Top, tone.Bottom)}
            <path d="M100 44H6l26 55-26 56h94zM160 44h94l-26 55 26 56h-94z" fill="{Hex(
                Color.Lerp(tone.Bottom, tone.Lip, 0.5f)
            )}" {Outline}/>
            <path d="M62 124l38 31v-31zM198 124l-38 31v-31z" fill="{Hex(tone.Lip.Darker(0.35f))}" {Outline}/>
            <rect x="58" y="3" width="144" height="128" rx="18" fill="{Hex(tone.Lip)}"/>
            <rect x="58" y="3" width="144" height="114" rx="18" fill="url(#g)"/>
            <rect x="74" y="13" width="112" height="16" rx="8" fill="#fff" opacity=".4"/>
            <rect x="58" y="3" width="144" height="128" rx="18" fill="none" {Outline}/>
            """
        );

    /// <summary>A top-to-bottom gradient for any size.</summary>
    public static Sprite Wash(string name, Color top, Color bottom) =>
        Draw(name, 8, 256, AnySize, $"""{Gradient(top, bottom)}<rect width="8" height="256" fill="url(#g)"/>""");

    private static string Fade =>
        """
            <radialGradient id="g" gradientUnits="userSpaceOnUse" cx="128" cy="128" r="128">
              <stop stop-color="#fff"/>
              <stop offset=".5" stop-color="#fff" stop-opacity=".45"/>
              <stop offset=".8" stop-color="#fff" stop-opacity=".1"/>
              <stop offset="1" stop-color="#fff" stop-opacity="0"/>
            </radialGradient>
            """;

    private static Sprite Slab(string name, Tone tone, int height) =>
        Draw(
            name,
            96,
            height,
            new(36f, 34f, 36f, 46f),
            $"""
            {Gradient(tone.Top, tone.Bottom)}
            <rect x="3" y="3" width="90" height="{height - 6}" rx="28" fill="{Hex(tone.Lip)}"/>
            <rect x="3" y="3" width="90" height="{height - 9 - Lip}" rx="28" fill="url(#g)"/>
            <rect x="18" y="12" width="60" height="15" rx="7.5" fill="#fff" opacity=".38"/>
            <rect x="3" y="3" width="90" height="{height - 6}" rx="28" fill="none" {Outline}/>
            """
        );

    /// <summary>A wheel in a golden rim with lamps, with a wedge of each tone, clockwise from the top.</summary>
    public static Sprite Wheel(IReadOnlyList<Tone> tones)
    {
        const int lampsPerWedge = 4;
        var wedge = 360 / tones.Count;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(wedge / 2f));
        var (x, y) = ((int)(312f * sin), (int)(312f * cos));
        var wedges = tones.Select(
            (tone, index) =>
                $"""
                    <radialGradient id="w{index}" gradientUnits="userSpaceOnUse" cx="0" cy="-205" r="230">
                    <stop stop-color="{Hex(tone.Top)}"/><stop offset="1" stop-color="{Hex(tone.Bottom)}"/>
                    </radialGradient>
                    <path d="M0 0L-{x} -{y}A312 312 0 0 1 {x} -{y}Z" fill="url(#w{index})" {Outline} transform="rotate({index
                        * wedge})"/>
                    """
        );
        var lamps = Enumerable
            .Range(0, tones.Count * lampsPerWedge)
            .Select(index =>
                $"""
                    <g transform="rotate({index * wedge / lampsPerWedge})">
                    <circle cy="-334" r="16" fill="#fff" opacity=".4"/>
                    <circle cy="-334" r="10" fill="#fff" stroke="{Hex(Tone.Main.Lip)}" stroke-width="3"/>
                    </g>
                    """
            );
        return Draw(
            nameof(Wheel),
            720,
            720,
            default,
            $"""
            <g transform="translate(360 360)">
            <circle r="356" fill="{Hex(Tone.Main.Bottom)}" {Outline}/>
            <circle r="340" fill="none" stroke="{Hex(Tone.Main.Top)}" stroke-width="22"/>
            {string.Concat(wedges)}
            <circle r="301" fill="none" stroke="{Hex(Palette.Navy)}" stroke-width="18" opacity=".22"/>
            {string.Concat(lamps)}
            </g>
            """
        );
    }

    /// <summary>The red pin that points down at a wheel's prize.</summary>
    public static Sprite WheelPointer =>
        Draw(
            nameof(WheelPointer),
            100,
            132,
            default,
            $"""
            {Gradient(Tone.Danger.Top, Tone.Danger.Bottom)}
            <path d="M50 127L11 66A44 44 0 1 1 89 66Z" fill="url(#g)" {Outline}/>
            <circle cx="50" cy="47" r="17" fill="#fff" {Outline}/>
            """
        );

    /// <summary>The sprite of that name, made of SVG shapes in a view box of that size when first asked for.</summary>
    internal static Sprite Draw(string name, int width, int height, Insets border, string shapes) =>
        Drawn.GetOrAdd(
            name,
            _ => new Sprite(
                name,
                new Vector2(width, height),
                () => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{shapes}</svg>"""
            )
            {
                Border = border,
            }
        );

    private static string Gradient(Color top, Color bottom) =>
        $"""<linearGradient id="g" x2="0" y2="1"><stop stop-color="{Hex(top)}"/><stop offset="1" stop-color="{Hex(bottom)}"/></linearGradient>""";

    private static string Hex(Color color) => $"#{BinaryPrimitives.ReverseEndianness(color.Pack()) >> 8:X6}";
}
