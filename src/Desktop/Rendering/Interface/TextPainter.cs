/*
 * Fits a text to a box, then adds one quad to the batch for each visible character, with its
 * picture taken from the atlas. Paint lays the text out once, and each pass of PaintLayer reads
 * the lines that the layout still holds, so no other text may be fitted in between. The quads wait
 * in the batch until it is flushed.
 */
using System.Numerics;
using Tovra.Platform.Maths;

namespace Tovra.Desktop.Rendering.Interface;

/// <summary>Turns text into quads.</summary>
public sealed class TextPainter(Atlas atlas, QuadBatch batch)
{
    private readonly TextLayout _layout = new(atlas.Font);

    /// <summary>Paints the text within a box of the batch's current transform, shrinking it if it would not fit.</summary>
    public void Paint(ReadOnlySpan<char> text, Rect box, in Lettering lettering, float pixelsPerUnit)
    {
        if (text.IsEmpty || box.IsEmpty || lettering.Size <= 0f)
            return;

        var fitted = lettering with
        {
            Size = _layout.Fit(text, lettering.Size, box.Size, lettering.Wrap, lettering.Outline),
        };

        // All outlines go first, or each would bite into the letter before it.
        if (lettering.Outline > 0f || lettering.Drop > 0f)
            PaintLayer(text, box, fitted, pixelsPerUnit, isRim: true);
        PaintLayer(text, box, fitted, pixelsPerUnit, isRim: false);
    }

    private void PaintLayer(ReadOnlySpan<char> text, Rect box, in Lettering lettering, float pixelsPerUnit, bool isRim)
    {
        var size = lettering.Size;
        var (color, outline, drop) = isRim
            ? (lettering.Rim, lettering.Outline, lettering.Drop)
            : (lettering.Fill, 0f, 0f);
        // Taken from the lettering and not from the local outline, which is 0 for the fill, so
        // that both layers start their pens at the same place.
        var margin = new Vector2(lettering.Outline * size);

        for (var row = 0; row < _layout.Lines.Count; row++)
        {
            var (range, width) = _layout.Lines[row];
            var slack = box.Size - 2f * margin - new Vector2(width, _layout.Height) * size;
            var pen = box.Min + margin + slack * lettering.Alignment;
            // Y points up and the pen starts from the last baseline: of three lines, the first is
            // raised by two line heights.
            pen.Y += (_layout.Lines.Count - 1 - row) * GameFont.LineHeight * size;

            var line = text[range];
            for (var i = 0; i < line.Length; i++)
            {
                if (!char.IsWhiteSpace(line[i]) && !GameFont.IsSecondHalf(line, i))
                {
                    var glyph = atlas.Find(GameFont.CharacterAt(line, i), size * pixelsPerUnit, outline, drop);
                    batch.Add(new Rect(pen + glyph.Box.Min * size, pen + glyph.Box.Max * size), glyph.Region, color);
                }
                pen.X += atlas.Font.Advance(line, i) * size;
            }
        }
    }
}
