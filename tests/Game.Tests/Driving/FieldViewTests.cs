/*
 * Tests how FieldView finds enemies in a screenshot, using drawn pictures in place of a running
 * game. Picture paints one coloured square on a lane-coloured ground, and the theory states
 * whether it should be taken for an enemy, for a boss or for nothing. Places are given as shares
 * of the picture, measured from the top left, and are converted to canvas units for the
 * comparison.
 */
using System.Numerics;
using SkiaSharp;
using Tovra.Platform.UI;
using Tovra.Playtest.Capture;

namespace Tovra.Game.Tests.Driving;

public sealed class FieldViewTests
{
    private const int Width = 270;
    private const int Height = 480;

    private const string Enemy = "#F0483E";
    private const string ShadedEnemy = "#AA3530";
    private const string Boss = "#7B3FC4";
    /// <summary>
    /// Close to the enemy red: the red channel is the same 240, and green is 60 against 72. The
    /// widest gap is in blue, 30 against 62.
    /// </summary>
    private const string BoosterFire = "#F03C1E";
    private const string Tree = "#F0A030";

    private static readonly SKColor Lane = SKColor.Parse("#E6C588");

    /// <summary>A patch of colour on the lane, its place and size as shares of the picture.</summary>
    public static TheoryData<string, float, float, float, bool?> Patches =>
        new()
        {
            { Enemy, 0.3f, 0.3f, 0.05f, false },
            { ShadedEnemy, 0.7f, 0.4f, 0.05f, false },
            { Boss, 0.5f, 0.2f, 0.08f, true },
            // Too small to be made out, or not an enemy's colour.
            { Enemy, 0.3f, 0.3f, 0.005f, null },
            { BoosterFire, 0.3f, 0.3f, 0.05f, null },
            { Tree, 0.3f, 0.3f, 0.05f, null },
            // The weapon, the bar at the top and the castle's health are no part of the field.
            { Enemy, 0.5f, 0.85f, 0.05f, null },
            { Enemy, 0.9f, 0.85f, 0.05f, null },
            { Enemy, 0.5f, 0.04f, 0.05f, null },
            { Enemy, 0.08f, 0.95f, 0.03f, null },
        };

    [Theory]
    [MemberData(nameof(Patches))]
    public void A_person_makes_out_red_and_purple_figures_on_the_field_only(
        string colour,
        float across,
        float down,
        float size,
        bool? seenAsBoss
    )
    {
        using var picture = Picture(SKColor.Parse(colour), across, down, size);

        var figures = FieldView.Figures(picture);

        // Null in the table means that nothing may be seen. Past this block isBoss is a plain
        // bool.
        if (seenAsBoss is not { } isBoss)
        {
            Assert.Empty(figures);
            return;
        }
        var figure = Assert.Single(figures);
        Assert.Equal(isBoss, figure.IsBoss);
        // Pictures count down from the top and the canvas counts up from the bottom, so a share of
        // 0.3 down lies at 0.7 of the canvas height.
        var middle = new Vector2(across * Canvas.Width, (1f - down) * Canvas.Height);
        Assert.True(Vector2.Distance(middle, figure.Middle) < 20f, $"Seen at {figure.Middle}, drawn at {middle}.");
        // The feet must lie below the middle, which on the canvas means a smaller Y.
        Assert.True(figure.Feet.Y < figure.Middle.Y);
    }

    /// <summary>
    /// The caller disposes the bitmap; only the canvas and the paint end here.
    /// </summary>
    private static SKBitmap Picture(SKColor colour, float across, float down, float size)
    {
        var picture = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(Lane);
        // Both sides are a share of the width, so the patch is square: 0.05 gives 13.5 pixels, and
        // the 0.005 of the "too small" case only 1.35.
        var half = size * Width / 2f;
        using var paint = new SKPaint { Color = colour };
        canvas.DrawRect(across * Width - half, down * Height - half, 2f * half, 2f * half, paint);
        return picture;
    }
}
