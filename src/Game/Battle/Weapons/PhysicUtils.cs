using System.Numerics;
using Tovra.Platform.Physics;

namespace Tovra.Game.Battle.Weapons;

public static class PhysicUtils
{
    private static RayHit[] RaycastHitsBuffer => field ??= new RayHit[WeaponBase.MaxTargets];

    /// <summary>How far something can move along a ray: to the nearest hit, or all the way when there is none.</summary>
    public static float RaycastMoveUntilFirstHit(
        Vector3 from,
        Vector3 direction,
        float maxDistance,
        out Collider? hitObject,
        out Vector3 hitWorldPosition,
        LayerMask layerMask,
        bool collideWithTriggers
    )
    {
        var count = Probe.RayAll(from, direction, maxDistance, layerMask, RaycastHitsBuffer, collideWithTriggers);

        (hitObject, hitWorldPosition) = (null, Vector3.Zero);
        var distance = maxDistance;
        foreach (var hit in RaycastHitsBuffer.AsSpan(0, count))
        {
            if (hitObject is null || hit.Distance < distance)
                (hitObject, hitWorldPosition, distance) = (hit.Collider, hit.Point, hit.Distance);
        }
        return distance;
    }
}
