/*
 * Builds camera-facing or ground-lying quads from particles and adds them to the shared batch,
 * which the caller flushes. World particles are first lifted or pulled toward the eye, then sized
 * in pixels by their depth. Canvas particles skip both steps and take a fixed scale. Both routes
 * end in Paint, which picks the sprite's resolution.
 */
using System.Numerics;
using Tovra.Desktop.Rendering.Interface;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Maths;

namespace Tovra.Desktop.Rendering.World;

/// <summary>Turns an emitter's particles into quads.</summary>
internal sealed class ParticlePainter(Atlas atlas, QuadBatch batch)
{
    public void PaintInWorld(ParticleEmitter emitter, in Viewpoint view)
    {
        var style = emitter.Style;
        var (right, up) = style.LiesFlat ? (Vector3.Right, Vector3.Forward) : (view.Right, view.Up);
        foreach (var particle in emitter.Particles)
        {
            // Upright particles must lie beyond the near plane, which also keeps BroughtForward
            // from dividing by a zero or negative depth.
            if (style.LiesFlat || view.DepthOf(particle.Position) > Camera.NearPlane)
            {
                var look = style.LiesFlat ? AboveGround(particle) : BroughtForward(particle, view);
                Paint(look, style, right, up, view.PixelsPerUnitAt(look.Position));
            }
        }
    }

    public void PaintOnCanvas(ParticleEmitter emitter, float alpha, float pixelsPerUnit)
    {
        foreach (var look in emitter.Particles)
        {
            var faded = look with { Color = look.Color with { A = look.Color.A * alpha } };
            Paint(faded, emitter.Style, Vector3.Right, Vector3.Up, pixelsPerUnit);
        }
    }

    private static ParticleLook AboveGround(in ParticleLook look) =>
        look with
        {
            Position = look.Position with { Y = MathF.Max(look.Position.Y, BlobShadows.Lift) },
        };

    /// <summary>Slides a particle toward the eye without changing how it looks, so that what it wraps does not cut it.</summary>
    private static ParticleLook BroughtForward(in ParticleLook look, in Viewpoint view)
    {
        // Distance and size shrink by the same factor, so the projection is unchanged. Size 1 at
        // depth 10 keeps 0.925 and comes 0.75 nearer; size 4 at depth 5 would give 0.4, so the
        // floor of 0.7 applies.
        var kept = MathF.Max(0.7f, 1f - 0.75f * look.Size.X / view.DepthOf(look.Position));
        return look with
        {
            Position = Vector3.Lerp(view.Eye, look.Position, kept),
            Streak = look.Streak * kept,
            Size = look.Size * kept,
        };
    }

    private void Paint(in ParticleLook look, ParticleStyle style, Vector3 right, Vector3 up, float pixelsPerUnit)
    {
        // The longer side decides: 0.5 units at 100 pixels per unit is 50, which rounds up to 64.
        var region = atlas.FindRoughly(style.Sprite, MathF.Max(look.Size.X, look.Size.Y) * pixelsPerUnit);
        var (halfWidth, halfHeight) = look.HalfAxes(right, up);
        batch.AddPatch(look.Position, halfWidth, halfHeight, region, look.Color, style.Additive);
    }
}
