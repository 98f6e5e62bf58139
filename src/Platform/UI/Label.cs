namespace Tovra.Platform.UI;

/// <summary>Text, which the host shrinks to fit the rectangle.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = TextStyle.Plain;

    public Align Alignment { get; set; } = Align.Center;

    /// <summary>Breaks long lines at spaces before shrinking them.</summary>
    public bool Wrap { get; set; }

    /// <summary>The colour that the letters are filled with.</summary>
    public Color FaceColor => Color * Style.Tint;
}
