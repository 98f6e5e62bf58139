using System.Numerics;
using Tovra.Game.Battle.Castle;
using Tovra.Game.Battle.Soldiers;
using Tovra.Game.Core.Common;
using Tovra.Platform.Physics;

namespace Tovra.Game.Battle.Enemies;

/// <summary>Finds and harms the soldiers and the castle, for the enemy's blasts.</summary>
internal static class Defenders
{
    private const int MostFound = 128;

    private static Collider[] Found => field ??= new Collider[MostFound];

    /// <summary>The colliders of the soldiers and the castle in a sphere; good until the next call.</summary>
    public static ReadOnlySpan<Collider> Within(Vector3 center, float radius) =>
        Found.AsSpan(0, Probe.Sphere(center, radius, LayerMask.Of(Layers.Soldier, Layers.Castle), Found));

    public static void Harm(Collider defender, float damage)
    {
        if (defender.Node.TryGet(out Soldier? soldier))
            soldier.DeductDamage((int)damage);
        else if (defender.Tag == Tags.Castle)
            CastleContoller.Required.DedcutHealth(damage);
    }
}
