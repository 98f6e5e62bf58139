using System.Numerics;

namespace Tovra.Platform.Physics;

/// <summary>A ball, which grows with the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider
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

    private protected override Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Volume.Sphere(center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
