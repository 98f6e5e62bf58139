using System.Numerics;

namespace Tovra.Platform.Physics;

/// <summary>What a cast met, the point on its surface, and how far the cast had travelled.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
