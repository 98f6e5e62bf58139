/*
 * Adds a quad between each two neighbouring points of a line, so a line of fewer than two points
 * adds nothing.
 */
using System.Numerics;
using Tovra.Desktop.Rendering.Interface;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;

namespace Tovra.Desktop.Rendering.World;

/// <summary>Turns a line into one quad for each stretch of it, each rolled to face the eye.</summary>
internal sealed class LinePainter(Atlas atlas, QuadBatch batch)
{
    public void Paint(Line line, in Viewpoint view)
    {
        var toWorld = line.FollowsNode ? line.Node.WorldMatrix : Matrix4x4.Identity;
        for (var i = 1; i < line.Points.Length; i++)
        {
            var from = Vector3.Transform(line.Points[i - 1], toWorld);
            var to = Vector3.Transform(line.Points[i], toWorld);
            // Five points give strengths of about 0.5, 0.71, 0.87 and 1, so a fading line is
            // thinnest and faintest at its start.
            var strength = line.Fades ? MathF.Sqrt(i / (line.Points.Length - 1f)) : 1f;
            // Square to both the stretch and the line of sight, which turns the quad's face to the
            // eye.
            var across = Vector3.Cross(to - from, view.Eye - from).Normalized * (line.Width * strength);
            var color = line.Color with { A = line.Color.A * strength };
            batch.AddPatch((from + to) * 0.5f, across * 0.5f, (to - from) * 0.5f, atlas.White, color);
        }
    }
}
