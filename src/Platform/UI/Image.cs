using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Tweening;

namespace Tovra.Platform.UI;

/// <summary>A picture stretched over the rectangle, nine-sliced when its sprite has a border.</summary>
public class Image : Graphic
{
    public Image() => RaycastTarget = true;

    /// <summary>With none, the image is a plain rectangle of its colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>How much of the picture shows, 0..1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0f : float.Clamp01(value);
    } = 1f;

    public FillMethod FillMethod { get; set; }

    /// <summary>Fits the picture into the middle of the rectangle without distorting it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Where the whole picture lies in the node's own space.</summary>
    public Rect PictureRect
    {
        get
        {
            var area = Rect.Rect;
            if (!PreserveAspect || Sprite is null)
                return area;

            var room = area.Size / Sprite.Size;
            var half = Sprite.Size * MathF.Min(room.X, room.Y) * 0.5f;
            return new Rect(area.Center - half, area.Center + half);
        }
    }

    public Tween FillTo(float amount, float seconds) =>
        this.TweenValue(() => FillAmount, value => FillAmount = value, amount, seconds);
}
