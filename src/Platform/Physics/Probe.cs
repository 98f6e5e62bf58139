using System.Numerics;
using Tovra.Platform.Maths;

namespace Tovra.Platform.Physics;

/// <summary>Casts and overlap queries against the colliders as they stand right now.</summary>
/// <remarks>A cast does not report a collider that it starts inside, or on whose surface it starts.</remarks>
public static class Probe
{
    /// <summary>Stands in for an unlimited distance; nothing in the world is this far away.</summary>
    private const float Horizon = 100_000f;

    /// <summary>The first collider along a ray.</summary>
    public static bool Ray(
        Vector3 from,
        Vector3 direction,
        float maxDistance,
        LayerMask mask,
        out RayHit hit,
        bool hitTriggers = true
    ) => SphereCast(from, 0f, direction, maxDistance, mask, out hit, hitTriggers);

    /// <summary>Fills the buffer with the colliders along a ray, nearest first, and returns how many.</summary>
    public static int RayAll(
        Vector3 from,
        Vector3 direction,
        float maxDistance,
        LayerMask mask,
        Span<RayHit> hits,
        bool hitTriggers = true
    ) => Cast(new Ray(from, direction.Normalized), 0f, maxDistance, mask, hits, hitTriggers);

    /// <summary>The first collider that a ball meets on its way along a ray.</summary>
    public static bool SphereCast(
        Vector3 from,
        float radius,
        Vector3 direction,
        float maxDistance,
        LayerMask mask,
        out RayHit hit,
        bool hitTriggers = true
    )
    {
        hit = default;
        var ray = new Ray(from, direction.Normalized);
        return Cast(ray, radius, maxDistance, mask, new Span<RayHit>(ref hit), hitTriggers) > 0;
    }

    /// <summary>Fills the buffer with the colliders that touch a ball, and returns how many.</summary>
    public static int Sphere(
        Vector3 center,
        float radius,
        LayerMask mask,
        Span<Collider> found,
        bool hitTriggers = true
    ) => Overlap(Volume.Sphere(center, radius), mask, found, hitTriggers);

    /// <summary>Fills the buffer with the colliders that touch a box along the world's axes, and returns how many.</summary>
    public static int Box(
        Vector3 center,
        Vector3 halfSize,
        LayerMask mask,
        Span<Collider> found,
        bool hitTriggers = true
    ) => Overlap(new Volume(center, Quaternion.Identity, Vector3.Abs(halfSize), 0f), mask, found, hitTriggers);

    private static int Overlap(in Volume volume, LayerMask mask, Span<Collider> found, bool hitTriggers)
    {
        var count = 0;
        foreach (var collider in Near(volume.Bounds, mask))
        {
            if (count < found.Length && (hitTriggers || !collider.IsTrigger) && volume.Overlaps(collider.Volume))
                found[count++] = collider;
        }
        return count;
    }

    private static int Cast(
        Ray ray,
        float radius,
        float maxDistance,
        LayerMask mask,
        Span<RayHit> hits,
        bool hitTriggers
    )
    {
        maxDistance = MathF.Min(maxDistance, Horizon);
        var end = ray.PointAt(maxDistance);
        var margin = new Vector3(radius + 2f * Volume.Skin);
        var swept = new Bounds(Vector3.Min(ray.Origin, end) - margin, Vector3.Max(ray.Origin, end) + margin);

        var count = 0;
        foreach (var collider in Near(swept, mask))
        {
            if (
                (hitTriggers || !collider.IsTrigger)
                && collider.Volume.Grown(radius).Cast(ray, maxDistance, out var distance)
            )
            {
                var reached = ray.PointAt(distance);
                var point = radius > 0f ? collider.Volume.NearestPoint(reached) : reached;
                count = InsertByDistance(new RayHit(collider, point, distance), hits, count);
            }
        }
        return count;
    }

    // A full buffer loses its farthest hit.
    private static int InsertByDistance(RayHit hit, Span<RayHit> hits, int count)
    {
        var slot = count;
        while (slot > 0 && hits[slot - 1].Distance > hit.Distance)
            slot--;
        if (slot == hits.Length)
            return count;

        count = Math.Min(count + 1, hits.Length);
        hits[slot..(count - 1)].CopyTo(hits[(slot + 1)..]);
        hits[slot] = hit;
        return count;
    }

    private static ReadOnlySpan<Collider> Near(Bounds box, LayerMask mask)
    {
        var colliders = Engine.Current.Physics.Colliders;
        colliders.Refresh();
        return colliders.Near(box, mask);
    }
}
