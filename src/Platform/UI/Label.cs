using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;

namespace Tovra.Platform.UI;

/// <summary>Text, which the host shrinks to fit the rectangle.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = TextStyle.Plain;

    public Align Alignment { get; set; } = Align.Center;

    /// <summary>Breaks long lines at spaces before shrinking them.</summary>
    public bool Wrap { get; set; }

    /// <summary>How far the text may run past the right side of its rectangle before it is shrunk.</summary>
    public float Overhang { get; set; }

    /// <summary>The room for the text, in the node's own space.</summary>
    public Rect TextRect => Rect.Rect with { Max = Rect.Rect.Max + Vector2.UnitX * Overhang };

    /// <summary>The colour that the letters are filled with.</summary>
    public Color FaceColor => Color * Style.Tint;
}
