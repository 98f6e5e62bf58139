using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;

namespace Tovra.Desktop.Rendering.World;

/// <summary>The camera as it stands in this frame.</summary>
internal readonly struct Viewpoint(Camera camera, int pixelsHigh)
{
    /// <summary>Stretches depths from 0..1 to the -1..1 that OpenGL expects.</summary>
    public static readonly Matrix4x4 ToGlDepth =
        Matrix4x4.CreateScale(1f, 1f, 2f) * Matrix4x4.CreateTranslation(0f, 0f, -1f);

    public Vector3 Eye { get; } = camera.Node.Position;
    public Vector3 Right { get; } = camera.Node.Right;
    public Vector3 Up { get; } = camera.Node.Up;
    public Vector3 Forward { get; } = camera.Node.Forward;
    public Vector2 HalfExtent { get; } = camera.HalfExtent;
    public Matrix4x4 ToClip { get; } = camera.ViewProjection * ToGlDepth;

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>How many pixels one world unit covers there. Beside the eye it counts as one unit away.</summary>
    public float PixelsPerUnitAt(Vector3 point) => pixelsHigh / (2f * HalfExtent.Y * MathF.Max(DepthOf(point), 1f));

    /// <summary>False only for a box that is wholly outside the picture.</summary>
    public bool Sees(Bounds box) =>
        Reaches(box, Forward * HalfExtent.X + Right)
        && Reaches(box, Forward * HalfExtent.X - Right)
        && Reaches(box, Forward * HalfExtent.Y + Up)
        && Reaches(box, Forward * HalfExtent.Y - Up);

    private bool Reaches(Bounds box, Vector3 inward) =>
        Vector3.Dot(box.Center - Eye, inward) + Vector3.Dot(box.Size * 0.5f, Vector3.Abs(inward)) >= 0f;
}
