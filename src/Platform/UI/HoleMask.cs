using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;

namespace Tovra.Platform.UI;

/// <summary>A sheet of plain colour with a rounded hole, through which the eye and the pointer pass.</summary>
public class HoleMask : Image
{
    private const float CornerRadius = 28f;

    private static readonly Sprite Corners = new(
        "HoleCorners",
        new Vector2(64f),
        () =>
            $"""
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
                  <path fill="#fff" d="M0 0H{CornerRadius}Q0 0 0 {CornerRadius}ZM64 0V{CornerRadius}Q64 0 {64
                    - CornerRadius} 0Z
                    M64 64H{64 - CornerRadius}Q64 64 64 {64 - CornerRadius}ZM0 64V{64
                    - CornerRadius}Q0 64 {CornerRadius} 64Z"/>
                </svg>
                """
    )
    {
        Border = new Insets(CornerRadius),
    };

    // Stands outside the world, so its own space is the canvas and only this mask draws it.
    private readonly Image _corners = new RectNode("Corners").Attach(new Image { Sprite = Corners });

    /// <summary>The rectangle to leave open; while it is missing or hidden the sheet is whole.</summary>
    public RectNode? Hole { get; set; }

    private Rect Opening => Hole is { IsActiveInHierarchy: true } ? Hole.CanvasRect : default;

    internal override bool Covers(Vector2 point) => base.Covers(point) && (Opening.IsEmpty || !Opening.Contains(point));

    internal override void Draw(List<DrawItem> items, float alpha, Rect clip)
    {
        var hole = Opening.Intersect(clip);
        if (hole.IsEmpty)
        {
            base.Draw(items, alpha, clip);
            return;
        }

        ReadOnlySpan<Rect> around =
        [
            new(clip.Min, new Vector2(clip.Max.X, hole.Min.Y)),
            new(new Vector2(clip.Min.X, hole.Max.Y), clip.Max),
            new(new Vector2(clip.Min.X, hole.Min.Y), new Vector2(hole.Min.X, hole.Max.Y)),
            new(new Vector2(hole.Max.X, hole.Min.Y), new Vector2(clip.Max.X, hole.Max.Y)),
        ];
        foreach (var side in around)
        {
            if (!side.IsEmpty)
                base.Draw(items, alpha, side);
        }

        (_corners.Rect.Size, _corners.Rect.AnchoredPosition, _corners.Color) = (Opening.Size, Opening.Center, Color);
        _corners.Draw(items, alpha, hole);
    }
}
