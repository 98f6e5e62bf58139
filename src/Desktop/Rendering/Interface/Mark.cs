using SkiaSharp;

namespace Tovra.Desktop.Rendering.Interface;

/// <summary>What stands in for a character that no font of the computer has: a hollow box as tall as the capitals.</summary>
internal static class Mark
{
    /// <summary>How far the pen moves past the mark, in ems.</summary>
    public const float Advance = 0.62f;

    private const float Side = 0.08f;
    private const float Width = 0.46f;
    private const float Stroke = 0.08f;
    private const float Top = GameFont.CapitalHeight;

    /// <summary>The mark's outline at that many pixels an em, from the pen on the baseline, y down.</summary>
    public static SKPath Shape(float emPixels)
    {
        var outer = SKRect.Create(Side * emPixels, -Top * emPixels, Width * emPixels, Top * emPixels);
        var inner = outer;
        inner.Inflate(-Stroke * emPixels, -Stroke * emPixels);

        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        builder.AddRect(outer, SKPathDirection.Clockwise);
        builder.AddRect(inner, SKPathDirection.Clockwise);
        return builder.Detach();
    }
}
