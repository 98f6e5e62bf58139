using System.Numerics;

namespace Tovra.Platform.Physics;

/// <summary>A half-line from a point along a direction of length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}
