using System.Numerics;

namespace Tovra.Desktop.Rendering.Interface;

/// <summary>Breaks a text into lines and finds the size at which it fits a box. It holds one text at a time.</summary>
public sealed class TextLayout(GameFont font)
{
    private const float ShrinkStep = 0.93f;
    private const int MostShrinkSteps = 16;

    private readonly List<(Range Range, float Width)> _lines = [];

    /// <summary>Each line's place in the text, and its width in ems.</summary>
    public IReadOnlyList<(Range Range, float Width)> Lines => _lines;

    /// <summary>From the top of the first line's capitals to the last baseline, in ems.</summary>
    public float Height => GameFont.CapitalHeight + (_lines.Count - 1) * GameFont.LineHeight;

    /// <summary>Lays the text out and returns its size: the one asked for, or less if that would not fit.</summary>
    /// <param name="rim">The room that the outline takes on each side, in ems.</param>
    public float Fit(ReadOnlySpan<char> text, float size, Vector2 box, bool wrap, float rim)
    {
        for (var step = 0; ; step++)
        {
            var width = Break(text, wrap ? box.X / size - 2f * rim : float.PositiveInfinity);
            var fitting = MathF.Min(box.X / (width + 2f * rim), box.Y / (Height + 2f * rim));

            // Smaller type may wrap into fewer lines, so wrapped text comes down in steps.
            if (!wrap || fitting >= size * ShrinkStep || step == MostShrinkSteps)
                return MathF.Min(size, fitting);
            size *= ShrinkStep;
        }
    }

    /// <summary>Breaks at newlines, and at spaces where a line would outgrow the limit. Returns the greatest width.</summary>
    private float Break(ReadOnlySpan<char> text, float limit)
    {
        _lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= text.Length; )
        {
            var end = start + LineLength(text[start..], limit);
            var width = font.Width(text[start..end]);
            _lines.Add((start..end, width));
            widest = MathF.Max(widest, width);
            start = end + 1;
        }
        return widest;
    }

    private int LineLength(ReadOnlySpan<char> text, float limit)
    {
        var (width, lastSpace) = (0f, 0);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
                return i;
            width += font.Advance(text, i);
            if (text[i] == ' ')
                lastSpace = i;
            else if (width > limit && lastSpace > 0)
                return lastSpace;
        }
        return text.Length;
    }
}
