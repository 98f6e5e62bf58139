using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;
using Tovra.Platform.Maths;

namespace Tovra.Platform.Physics;

/// <summary>
/// Everything within a radius of a box-shaped core. That covers all three colliders: a box has no radius, a sphere's
/// core is a point and a capsule's is an upright line.
/// </summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfCore, float Radius)
    : ISupportMappable
{
    /// <summary>A point this near to the surface is on it.</summary>
    public const float Skin = 2e-3f;

    private const float CastTolerance = Skin / 4f;
    private const int MostCastSteps = 32;

    public Bounds Bounds
    {
        get
        {
            var axes = Matrix4x4.CreateFromQuaternion(Rotation);
            var reach =
                Vector4.Abs(axes.X) * HalfCore.X + Vector4.Abs(axes.Y) * HalfCore.Y + Vector4.Abs(axes.Z) * HalfCore.Z;
            var half = reach.AsVector3() + new Vector3(Radius);
            return new Bounds(Center - half, Center + half);
        }
    }

    private bool IsSphere => HalfCore == Vector3.Zero;

    public static Volume Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public Volume Grown(float margin) => this with { Radius = Radius + margin };

    /// <summary>The same volume as seen from a frame at that place.</summary>
    public Volume RelativeTo(Vector3 origin, Quaternion orientation)
    {
        var back = Quaternion.Conjugate(orientation);
        return this with { Center = back.Turn(Center - origin), Rotation = back * Rotation };
    }

    /// <summary>The point of the volume that is nearest to one outside it.</summary>
    public Vector3 NearestPoint(Vector3 point)
    {
        var fromCore = Rotation.Turn(FromCore(ToLocal(point)));
        return point - fromCore + fromCore.Normalized * Radius;
    }

    public bool Overlaps(in Volume other)
    {
        // Most pairs are settled by a ball inside the smaller one, and a ball around it.
        var otherIsSmaller = other.HalfCore.LengthSquared() <= HalfCore.LengthSquared();
        ref readonly var small = ref otherIsSmaller ? ref other : ref this;
        ref readonly var large = ref otherIsSmaller ? ref this : ref other;
        var gap = large.FromCore(large.ToLocal(small.Center)).Length() - Radius - other.Radius;
        if (gap <= 0f)
            return true;
        if (small.IsSphere || gap > small.HalfCore.Length())
            return false;

        var near = large.Around(small).RelativeTo(small.Center, small.Rotation);
        var centered = small with { Center = Vector3.Zero, Rotation = Quaternion.Identity };
        return NarrowPhase.Overlap(centered, near, JQuaternion.Identity, JVector.Zero);
    }

    /// <summary>How far a ray runs before it enters. One that starts inside or on the surface never does.</summary>
    public bool Cast(in Ray ray, float maxDistance, out float distance)
    {
        var point = ToLocal(ray.Origin);
        var direction = Quaternion.Conjugate(Rotation).Turn(ray.Direction);
        distance = 0f;
        if (FromCore(point).Length() - Radius <= Skin)
            return false;

        // Newton's method: the volume is convex, so a step to the tangent plane never passes the surface.
        for (var step = 0; step < MostCastSteps; step++)
        {
            var fromCore = FromCore(point);
            var length = fromCore.Length();
            var gap = length - Radius;

            // A ray that ends on the surface has hit it, because the next one from there would not.
            if (distance >= maxDistance)
                return gap <= 2f * Skin;
            if (gap <= CastTolerance)
                return true;

            var closing = -Vector3.Dot(fromCore, direction) / length;
            if (closing <= 1e-6f)
                return false;

            var next = MathF.Min(distance + gap / closing, maxDistance);
            point += direction * (next - distance);
            distance = next;
        }
        return false;
    }

    /// <summary>This volume with its core cut down to the part that a smaller one nearby could touch.</summary>
    /// <remarks>The general convex tests lose their precision on something as large as the ground.</remarks>
    public Volume Around(in Volume small)
    {
        var reach = new Vector3(small.HalfCore.Length() + small.Radius + Radius + 1f);
        var middle = ToLocal(small.Center);
        var min = Vector3.Clamp(middle - reach, -HalfCore, HalfCore);
        var max = Vector3.Clamp(middle + reach, -HalfCore, HalfCore);
        return this with { Center = Center + Rotation.Turn((min + max) / 2f), HalfCore = (max - min) / 2f };
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        var corner = Vector3.CopySign(HalfCore, Quaternion.Conjugate(Rotation).Turn(toward));
        var length = toward.Length();
        result = Center + Rotation.Turn(corner) + (length > 0f ? toward * (Radius / length) : Vector3.Zero);
    }

    public void GetCenter(out JVector point) => point = Center;

    private Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation).Turn(point - Center);

    private Vector3 FromCore(Vector3 local) => local - Vector3.ClampNative(local, -HalfCore, HalfCore);
}
