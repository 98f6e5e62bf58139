/*
 * Sets the batch's transform to the plane in which a graphic stands, then adds its quads in the
 * units of that plane. Paint also works out how many pixels one such unit covers, from which the
 * sprite and text paths choose the resolution to ask of the atlas. The transform stays changed
 * afterwards, so code that next adds rectangles must set its own.
 */
using System.Numerics;
using Tovra.Content;
using Tovra.Desktop.Rendering.Interface;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;

namespace Tovra.Desktop.Rendering.World;

/// <summary>Turns the sprites and texts that stand in the world into quads.</summary>
internal sealed class GraphicPainter(Atlas atlas, QuadBatch batch)
{
    /// <summary>A box that no text of the world outgrows, in ems.</summary>
    private static readonly Vector2 TextReach = new(50f, 5f);

    private readonly ImagePainter _images = new(atlas, batch);
    private readonly TextPainter _text = new(atlas, batch);

    public void Paint(WorldGraphic graphic, in Viewpoint view)
    {
        var plane = PlaneOf(graphic, view);
        // The longer axis decides, so that a graphic stretched one way still has enough pixels
        // along it.
        var scale = MathF.Max(plane.X.Length(), plane.Y.Length());
        var pixelsPerUnit = view.PixelsPerUnitAt(plane.Translation) * scale;
        batch.Transform = plane;

        if (graphic is WorldSprite sprite)
            PaintSprite(sprite, pixelsPerUnit);
        else if (graphic is WorldText text)
            PaintText(text, pixelsPerUnit);
    }

    private static Matrix4x4 PlaneOf(WorldGraphic graphic, in Viewpoint view)
    {
        // The rows X and Y are the directions in which a quad's own x and y run. Flat lays y along
        // the node's z axis; Camera takes the view's directions but keeps the length of each row,
        // and with it the node's scale.
        var plane = graphic.Node.WorldMatrix;
        if (graphic.Facing == Facing.Flat)
            plane.Y = plane.Z;
        else if (graphic.Facing == Facing.Camera)
            (plane.X, plane.Y) = (new(view.Right * plane.X.Length(), 0f), new(view.Up * plane.Y.Length(), 0f));
        return plane;
    }

    private void PaintSprite(WorldSprite shown, float pixelsPerUnit)
    {
        // The pivot lands on the node: a pivot of (0.5, 0) and a size of (2, 4) give a rectangle
        // from (-1, 0) to (1, 4).
        var rect = new Rect(-shown.Pivot * shown.Size, (Vector2.One - shown.Pivot) * shown.Size);
        if (rect.IsEmpty)
            return;

        if (shown.Sprite is not { } sprite)
            batch.Add(rect, atlas.White, shown.Color);
        else if (sprite.Border == default)
            batch.Add(rect, atlas.FindRoughly(sprite, MathF.Max(rect.Width, rect.Height) * pixelsPerUnit), shown.Color);
        else
            PaintSliced(shown, sprite, rect, pixelsPerUnit);
    }

    private void PaintSliced(WorldSprite shown, Sprite sprite, Rect rect, float pixelsPerUnit)
    {
        var scale = shown.BorderScale;
        var inSpriteUnits = new Rect(rect.Min / scale, rect.Max / scale);
        var region = atlas.FindRoughly(sprite, MathF.Max(sprite.Size.X, sprite.Size.Y) * scale * pixelsPerUnit);
        // The scale stands on the left so that it applies before the plane. It undoes the division
        // above, so the outer size stays while the borders scale: at 0.5, a width of 4 is passed
        // as 8 and drawn as 4.
        batch.Transform = Matrix4x4.CreateScale(scale) * batch.Transform;
        _images.PaintSliced(sprite, inSpriteUnits, inSpriteUnits, region, shown.Color);
    }

    private void PaintText(WorldText text, float pixelsPerUnit)
    {
        var rim = Palette.Navy with { A = text.Alpha };
        var lettering = new Lettering(text.Size, text.Color, rim, Outline: 0.12f, Drop: 0.08f);
        var reach = TextReach * text.Size;
        // The painter multiplies the last argument by the text's size again, so unless the text is
        // shrunk, glyphs are looked up at exactly the pixel size that Rough gives.
        _text.Paint(
            text.Text,
            new Rect(-reach, reach),
            lettering,
            Resolutions.Rough(text.Size * pixelsPerUnit) / text.Size
        );
    }
}
