/*
 * Paints a list of interface items, back to front, into a render target. Draw sets the state they
 * share, then hands each item to the painter for its kind of graphic; the painters share one batch
 * and one atlas. Quads wait in the batch until ClipTo flushes them, which happens when the clip
 * changes and once at the end. TrimHidden can shorten a list beforehand by dropping what a
 * full-screen opaque image would cover.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Tovra.Desktop.Rendering.World;
using Tovra.Platform.Maths;
using Tovra.Platform.UI;

namespace Tovra.Desktop.Rendering.Interface;

/// <summary>Draws the interface's draw list, in one draw call for each run of items that share a clip.</summary>
public sealed class InterfaceRenderer(GL gl, Atlas atlas, QuadBatch batch)
{
    /// <summary>Up to this scale a widget keeps the pictures of its resting size, so that a tween rasterises nothing.</summary>
    private const float RestingZoom = 1.3f;

    /// <summary>From the canvas to clip space, dropping z.</summary>
    private static readonly Matrix4x4 CanvasProjection =
        Matrix4x4.CreateScale(2f / Canvas.Width, 2f / Canvas.Height, 0f) * Matrix4x4.CreateTranslation(-1f, -1f, 0f);

    private readonly ImagePainter _images = new(atlas, batch);
    private readonly TextPainter _texts = new(atlas, batch);
    private readonly ParticlePainter _particles = new(atlas, batch);

    /// <summary>Drops the items behind the topmost one that hides the whole screen; false if none does.</summary>
    public bool TrimHidden(ref ReadOnlySpan<DrawItem> items, RenderTarget target)
    {
        // Later items are painted over earlier ones, so the search runs from the end. With ten
        // items and a hiding one at index 6, items 6 to 9 remain.
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (HidesScreen(items[i], target))
            {
                items = items[i..];
                return true;
            }
        }
        return false;
    }

    public void Draw(ReadOnlySpan<DrawItem> items, RenderTarget target)
    {
        target.Bind(gl);
        // List order alone decides what covers what.
        gl.Disable(EnableCap.DepthTest);
        batch.Projection = CanvasProjection;

        var clip = Canvas.Area;
        foreach (var item in items)
        {
            if (item.Clip != clip)
                ClipTo(clip = item.Clip, target);
            Paint(item, target);
        }
        // Flushes the last run, which no change of clip has drawn, and leaves the scissor open to
        // the whole canvas.
        ClipTo(Canvas.Area, target);
    }

    private static float PixelsPerUnit(Graphic graphic, RenderTarget target)
    {
        ref readonly var matrix = ref graphic.Node.WorldMatrix;
        var scale = MathF.Max(matrix.X.Length(), matrix.Y.Length());
        // Larger scales go up in powers of two, so a growing widget asks the atlas for few sizes:
        // 1.3 gives 1, 1.5 gives 2 and 3 gives 4.
        var zoom = scale <= RestingZoom ? 1f : MathF.Pow(2f, MathF.Ceiling(MathF.Log2(scale / RestingZoom)));
        return zoom * target.Height / Canvas.Height;
    }

    private static Lettering LetteringOf(Label label, float groupAlpha)
    {
        var style = label.Style;
        var fill = label.FaceColor with { A = label.FaceColor.A * groupAlpha };

        // The outline lies behind the whole letter, so it fades faster lest it darken a half-faded text.
        var rim = style.OutlineColor with
        {
            A = style.OutlineColor.A * fill.A * fill.A,
        };
        return new Lettering(style.Size, fill, rim, style.Outline / style.Size, style.Drop / style.Size)
        {
            Alignment = label.Alignment.Fraction,
            Wrap = label.Wrap,
        };
    }

    /// <summary>
    /// The region is looked up last because that may rasterise the sprite into the atlas; the
    /// cheaper tests rule out most other items first.
    /// </summary>
    private bool HidesScreen(in DrawItem item, RenderTarget target) =>
        item is { Alpha: >= 1f, Graphic: Image { Alpha: >= 1f, FillAmount: >= 1f, PreserveAspect: false } image }
        && image.Rect.CanvasRect.Intersect(item.Clip) == Canvas.Area
        && image.Node.Rotation.IsIdentity
        && _images.RegionOf(image, PixelsPerUnit(image, target)).IsOpaque;

    private void Paint(in DrawItem item, RenderTarget target)
    {
        var pixelsPerUnit = PixelsPerUnit(item.Graphic, target);
        batch.Transform = item.Graphic.Node.WorldMatrix;
        switch (item.Graphic)
        {
            case Image image:
                // The product replaces the alpha of the image's colour rather than multiplying it.
                _images.Paint(image, image.Color with { A = image.Alpha * item.Alpha }, pixelsPerUnit);
                break;
            case CanvasParticles particles:
                _particles.PaintOnCanvas(particles.Emitter, item.Alpha, target.Height / Canvas.Height);
                break;
            case Label label:
                _texts.Paint(label.Text, label.TextRect, LetteringOf(label, item.Alpha), pixelsPerUnit);
                break;
        }
    }

    private void ClipTo(Rect clip, RenderTarget target)
    {
        // Waiting quads belong to the old clip, so they must be drawn before the scissor moves.
        batch.Flush();
        var toPixels = new Vector2(target.Width, target.Height) / Canvas.Size;
        // Rounding the corners, not the size, makes clips that share an edge meet at the same
        // pixel.
        var (min, max) = (Vector2.Round(clip.Min * toPixels), Vector2.Round(clip.Max * toPixels));
        gl.Scissor(target.X + (int)min.X, target.Y + (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }
}
