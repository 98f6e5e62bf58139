/*
 * Checks how text is broken into lines and made smaller until it fits its box. Each case lays out
 * one text with the game font and compares the lines, whether the size shrank, and the space taken
 * at the final size.
 */
using System.Numerics;
using Tovra.Desktop.Rendering.Interface;

namespace Tovra.Game.Tests.Interface;

public sealed class TextLayoutTests
{
    private const float Size = 40f;

    /// <summary>
    /// Wrapping comes before shrinking only if the height allows: in a box 180 wide the text takes
    /// two lines at full size, but with a height of 30 it shrinks on one line. An empty line is
    /// kept, and a single long word is shrunk, never split.
    /// </summary>
    [Theory]
    [InlineData("hold to fire", 1000, 400, true, "hold to fire", false)]
    [InlineData("hold to fire", 180, 400, true, "hold to|fire", false)]
    [InlineData("hold to fire", 180, 400, false, "hold to fire", true)]
    [InlineData("hold to fire", 180, 30, true, "hold to fire", true)]
    [InlineData("hold\n\nfire", 1000, 400, false, "hold||fire", false)]
    [InlineData("unbreakable", 100, 400, true, "unbreakable", true)]
    public void Text_wraps_and_shrinks_to_fit(string text, int width, int height, bool wrap, string lines, bool shrinks)
    {
        using var font = new GameFont();
        var layout = new TextLayout(font);

        var size = layout.Fit(text, Size, new Vector2(width, height), wrap, rim: 0f);

        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => text[line.Range])));
        Assert.Equal(shrinks, size < Size);
        // Line widths and the height are measured for a size of 1, hence the multiplication.
        Assert.InRange(layout.Lines.Max(line => line.Width) * size, 1f, width + 0.01f);
        Assert.InRange(layout.Height * size, 1f, height + 0.01f);
    }
}
