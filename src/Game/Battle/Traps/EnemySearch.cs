using System.Numerics;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Common;
using Tovra.Platform.Physics;

namespace Tovra.Game.Battle.Traps;

/// <summary>Finds the living enemies in a trap's area.</summary>
/// <remarks>It has a buffer of its own, because a shot sets traps off while it walks the weapon's.</remarks>
internal static class EnemySearch
{
    private const int MostFound = 512;

    private static Collider[] Found => field ??= new Collider[MostFound];

    public static void FillFromSphere(this List<BaseUnit> units, Vector3 center, float radius, LayerMask layers) =>
        Fill(units, Probe.Sphere(center, radius, layers, Found));

    public static void FillFromBox(this List<BaseUnit> units, Vector3 center, Vector3 size, LayerMask layers) =>
        Fill(units, Probe.Box(center, size / 2f, layers, Found));

    public static void HitAll(this List<BaseUnit> units, DamageData hit)
    {
        foreach (var unit in units)
            unit.RegisterHit(hit);
    }

    /// <summary>The enemy on foot or on wheels that a collider belongs to, or null.</summary>
    public static BaseUnit? AsWalker(this Collider collider) =>
        collider.Tag == Tags.Enemy ? collider.Node.Get<BaseUnit>() : null;

    private static void Fill(List<BaseUnit> units, int count)
    {
        units.Clear();
        foreach (var collider in Found.AsSpan(0, count))
        {
            if (collider.Node.Get<BaseUnit>() is { IsAlive: true } unit)
                units.Add(unit);
        }
    }
}
