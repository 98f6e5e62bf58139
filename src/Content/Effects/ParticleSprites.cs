/*
 * Holds each particle picture as a few SVG shapes, drawn around the origin and wrapped by Draw
 * into a whole image. Shapes are white unless they name a fill; Puff and Shard use greys for
 * shading, which stay darker under a style's colour. The sprites are created once, when the class
 * is first used, and All lists them.
 */
using System.Numerics;
using Tovra.Platform.Graphics;

namespace Tovra.Content.Effects;

/// <summary>The pictures of particles: white, for a style to colour.</summary>
public static class ParticleSprites
{
    /// <summary>A disc that fades toward its rim.</summary>
    public static Sprite Glow { get; } =
        Draw(
            nameof(Glow),
            """
            <radialGradient id="g"><stop offset=".15" stop-color="#fff"/><stop offset=".5" stop-color="#fff" stop-opacity=".45"/>
            <stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient><circle r="31" fill="url(#g)"/>
            """
        );

    /// <summary>
    /// Has no fill of its own and takes the white that Draw sets on the group.
    /// </summary>
    public static Sprite Dot { get; } = Draw(nameof(Dot), """<circle r="29"/>""");

    /// <summary>A sliver, pointed at both ends, for stretching.</summary>
    public static Sprite Spark { get; } = Draw(nameof(Spark), """<path d="M0-31L22-14 0 31-22-14z"/>""");

    /// <summary>
    /// The gradient spans the circle's radius of 30: clear out to 18.6, a faint inner glow up to
    /// 26.4, and solid from 27 to the rim.
    /// </summary>
    public static Sprite Ring { get; } =
        Draw(
            nameof(Ring),
            """
            <radialGradient id="g"><stop offset=".62" stop-color="#fff" stop-opacity="0"/>
            <stop offset=".88" stop-color="#fff" stop-opacity=".5"/><stop offset=".9" stop-color="#fff"/></radialGradient>
            <circle r="30" fill="url(#g)"/>
            """
        );

    /// <summary>A glint with four rays.</summary>
    public static Sprite Twinkle { get; } =
        Draw(nameof(Twinkle), """<path d="M0-31Q4-4 31 0Q4 4 0 31Q-4 4-31 0Q-4-4 0-31z"/>""");

    /// <summary>The jagged flash of a blow.</summary>
    public static Sprite Impact { get; } =
        Draw(
            nameof(Impact),
            """<path d="M0-31L6-13 20-21 14-6 31-1 14 5 23 22 6 14 1 30-6 13-21 21-14 5-31 1-14-6-22-23-6-14z"/>"""
        );

    /// <summary>A ball of smoke or dust, shaded underneath.</summary>
    public static Sprite Puff { get; } =
        Draw(
            nameof(Puff),
            """
            <g fill="#D6D6DE"><circle cx="-13" cy="7" r="17"/><circle cx="13" cy="6" r="17"/><circle cy="14" r="16"/></g>
            <circle cx="-2" cy="-10" r="19"/><circle cx="-15" cy="3" r="14"/><circle cx="13" cy="0" r="15"/><circle cy="6" r="14"/>
            """
        );

    /// <summary>
    /// The tip points up, since y grows downward in SVG.
    /// </summary>
    public static Sprite Flame { get; } =
        Draw(
            nameof(Flame),
            """<path d="M3-31C5-15 22-7 22 10A22 20 0 0 1-22 10C-22-1-16-5-14-14L-8-7C-8-17-4-25 3-31z"/>"""
        );

    /// <summary>
    /// Its long axis is y, like that of Spark, so it can stand in for it in Sparks.
    /// </summary>
    public static Sprite Bolt { get; } = Draw(nameof(Bolt), """<path d="M7-31L-13 3-1 2-7 31 13-6 1-5z"/>""");

    /// <summary>
    /// Made of strokes, so it must name its own white. Arms of 28 plus half the stroke reach 31,
    /// just inside the edge.
    /// </summary>
    public static Sprite Snowflake { get; } =
        Draw(
            nameof(Snowflake),
            """
            <path d="M0-28V28M-24-14L24 14M-24 14L24-14M0-15L13-7V7L0 15-13 7V-7z" fill="none" stroke="#fff" stroke-width="6"
            stroke-linecap="round"/>
            """
        );

    /// <summary>A faceted chip of ice or stone.</summary>
    public static Sprite Shard { get; } =
        Draw(nameof(Shard), """<path d="M0-30L19-4 5 30-18 8z"/><path d="M0-30L19-4 5 30z" fill="#C4CCDD"/>""");

    /// <summary>
    /// The right edge is the left one moved by 30, which makes the sheet look bent.
    /// </summary>
    public static Sprite Paper { get; } = Draw(nameof(Paper), """<path d="M-17-28Q-6 0-13 28H17Q24 0 13-28z"/>""");

    /// <summary>
    /// Two bars, 60 long and 20 thick.
    /// </summary>
    public static Sprite Cross { get; } =
        Draw(nameof(Cross), """<path d="M-10-30h20v20h20v20h-20v20h-20v-20h-20v-20h20z"/>""");

    /// <summary>
    /// Kept by hand: a new sprite must be added here too. Each read makes a new list of the same
    /// sprites.
    /// </summary>
    public static IEnumerable<Sprite> All =>
        [Glow, Dot, Spark, Ring, Twinkle, Impact, Puff, Flame, Bolt, Snowflake, Shard, Paper, Cross];

    /// <summary>
    /// The shift by 32 puts the origin in the middle of the 64 by 64 view, so whatever lies beyond
    /// 32 on either axis is cut off. Size, viewBox and shift must change together. The text is put
    /// together only when the sprite calls the function.
    /// </summary>
    private static Sprite Draw(string name, string shapes) =>
        new(
            name,
            new Vector2(64f),
            () =>
                $"""
                    <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64"><g transform="translate(32 32)" fill="#fff">{shapes}</g></svg>
                    """
        );
}
