/*
 * Paints the world's flat items into one shared batch in two rounds. Graphics, lines and world
 * particles go first, under the depth test the caller left on; graphics marked as on top follow
 * with it off. Both rounds walk one list, sorted at the start of Draw.
 */
using Silk.NET.OpenGL;
using Tovra.Desktop.Rendering.Interface;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;

namespace Tovra.Desktop.Rendering.World;

/// <summary>Draws the flat things of the world from the atlas: sprites, texts, lines and particles.</summary>
internal sealed class WorldQuads(GL gl, Atlas atlas, QuadBatch batch)
{
    private readonly GraphicPainter _graphics = new(atlas, batch);
    private readonly LinePainter _lines = new(atlas, batch);
    private readonly ParticlePainter _particles = new(atlas, batch);
    /// <summary>
    /// Refilled on every Draw, so the list's storage is reused between frames.
    /// </summary>
    private readonly List<(WorldGraphic Graphic, float Depth, int Arrival)> _sorted = [];

    /// <summary>Switches the depth test off on the way, for what shows on top.</summary>
    public void Draw(VisibleWorld world, in Viewpoint view)
    {
        batch.Projection = view.ToClip;
        Sort(world.Graphics, view);

        PaintGraphics(onTop: false, view);
        foreach (var line in world.Lines)
            _lines.Paint(line, view);
        foreach (var emitter in world.Emitters)
        {
            if (!emitter.IsOnCanvas)
                _particles.PaintInWorld(emitter, view);
        }
        // Flushing before the depth test goes off keeps the first round hidden behind nearer
        // solids.
        batch.Flush();

        gl.Disable(EnableCap.DepthTest);
        PaintGraphics(onTop: true, view);
        batch.Flush();
    }

    private void Sort(Roster<WorldGraphic> graphics, in Viewpoint view)
    {
        _sorted.Clear();
        foreach (var graphic in graphics)
        {
            if (graphic.Alpha > 0f)
                _sorted.Add((graphic, view.DepthOf(graphic.Node.Position), _sorted.Count));
        }
        // Lower Order comes first, then greater depth: order 0 at depth 9, order 0 at depth 4,
        // order 1 at depth 20. List.Sort is unstable, so Arrival settles ties and keeps equal
        // graphics from swapping.
        _sorted.Sort(
            static (a, b) => (a.Graphic.Order, -a.Depth, a.Arrival).CompareTo((b.Graphic.Order, -b.Depth, b.Arrival))
        );
    }

    private void PaintGraphics(bool onTop, in Viewpoint view)
    {
        foreach (var (graphic, _, _) in _sorted)
        {
            if (graphic.OnTop == onTop)
                _graphics.Paint(graphic, view);
        }
    }
}
