/*
 * Supplies the volume for a capsule as a half segment along y plus a radius, and marks it stale
 * when either dimension is set.
 */
using System.Numerics;
using Tovra.Platform.Maths;

namespace Tovra.Platform.Physics;

/// <summary>A cylinder with round ends along its node's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    } = 2f;

    private protected override Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // Height 2 and radius 0.5 at scale 1 leave 0.5; too small a height leaves 0, a sphere.
        return new Volume(center, rotation, Vector3.Up * MathF.Max(0f, Height * scale.Y / 2f - radius), radius);
    }
}
