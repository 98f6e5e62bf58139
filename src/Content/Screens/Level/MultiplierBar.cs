/*
 * Lays out five coloured zones with a multiplier each, a cursor below them, and the claim and
 * decline buttons, all driven by one GamifiedRVView. Places and borders are worked out from
 * ZoneWidth around the track's centre, so the view can match the cursor's place to a zone. Build
 * returns the view together with the coin label in the claim button, which the caller fills.
 */
using System.Numerics;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Sprites;
using Tovra.Game.Store.Ads;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Level;

/// <summary>The win screen's bar of reward multipliers, with its two buttons.</summary>
internal static class MultiplierBar
{
    /// <summary>
    /// Keep this a multiple of 4: the sizes below use integer division, and 164 * 9 / 4 is exactly
    /// 369, while 162 * 9 / 4 would drop a half.
    /// </summary>
    private const int ZoneWidth = 164;

    private static readonly Tone[] ZoneTones = [Tone.Rare, Tone.Main, Tone.Confirm, Tone.Main, Tone.Rare];
    /// <summary>
    /// Must stay above Lit, which copies it, because static fields are initialised in the order
    /// they are written.
    /// </summary>
    private static readonly TextStyle Resting = Kit.Style(TextSize.Large);

    /// <summary>Pure blue cannot be read inside the usual navy outline.</summary>
    private static readonly TextStyle Lit = Resting with { Size = 60f, Outline = 9f, OutlineColor = Color.White };

    public static (GamifiedRVView View, Label Reward) Build()
    {
        var view = Kit.Box(880f, 500f, "Multiplier bar");
        var track = view.Add(Kit.Shape(Art.Track).Sized(ZoneWidth * ZoneTones.Length + 28f, 136f).At(Align.Top));
        // ToList makes the zones now and only once. Select alone is lazy, so the zones would be
        // added after the cursor, and again on each pass over the sequence.
        var labels = ZoneTones.Select((tone, zone) => Zone(track, tone, zone)).ToList();
        var cursor = track.Add(Kit.Box(0f, 0f, "Cursor").Offset(0f, -82f));
        cursor.Add(Kit.Icon(Icons.Arrow, 92f)).Node.LocalEulerAngles = new Vector3(0f, 0f, 90f);

        var claim = view.Add(Kit.Button("Claim", Tone.Main, width: 640f, height: 170f).At(Align.Bottom, y: 116f));
        // The pill takes 34 + 310 = 344 units at the right, so an inset of 360 keeps the word 16
        // units clear of it.
        claim.Text.Stretch(new Insets(36f, 4f, 360f, Art.Lip));
        var reward = claim.Add(Kit.Pill(Icons.Coin, width: 310f, height: 104f).At(Align.Right, -34f, 6f));
        var decline = view.Add(Kit.Button("No thanks", Tone.Dark, width: 340f, height: 92f).At(Align.Bottom));

        var bar = view.Attach(
            new GamifiedRVView
            {
                Cursor = cursor,
                MultiplierTexts = labels,
                BarSize = ZoneWidth * 9 / 4,
                MultiplierSizes = [-ZoneWidth * 3 / 2, -ZoneWidth / 2, ZoneWidth / 2, ZoneWidth * 3 / 2],
                Highlight = Highlight,
            }
        );
        claim.OnClick(bar.OnRvClick);
        decline.OnClick(bar.OnNoThanks);
        return (bar, reward.Text);
    }

    private static Label Zone(Image track, Tone tone, int zone)
    {
        var x = (zone - ZoneTones.Length / 2) * ZoneWidth;
        var slab = track.Add(Kit.Tile(tone, ZoneWidth, 112f).Offset(x, 0f));
        var text = FormattableString.Invariant($"x{GamifiedRVView.Multipliers[zone]}");
        return slab.Add(Kit.Label(text, TextSize.Large).Stretch(new Insets(6f, 4f, 6f, Art.Lip)));
    }

    private static void Highlight(Label label, bool lit) =>
        (label.Color, label.Style) = lit ? (Color.Hex(0x0000FF), Lit) : (Color.White, Resting);
}
