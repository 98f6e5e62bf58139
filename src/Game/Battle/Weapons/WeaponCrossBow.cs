/*
 * Leaves the normal volley to the base class and replaces the special attack with a timed series
 * of single arrows. An arrow is lobbed at the ground under the aim line, or shot straight with a
 * wide spread when there is no ground there. The reload callback waits until the last arrow is
 * away.
 */
using System.Numerics;
using Tovra.Platform.Maths;
using Tovra.Platform.Timing;
using WeaponStats = Tovra.Game.Battle.Weapons.WeaponStatManager.WeaponStats;

namespace Tovra.Game.Battle.Weapons;

/// <summary>Quick straight bolts; its special attack is a flurry of arcing ones.</summary>
public sealed class WeaponCrossBow : WeaponBaseDirectProjectile
{
    private const float SpecialDamageFactor = 1.5f;
    private const float SkywardSpread = 7f;

    public int NumberArrowsSpecialAttack { get; init; } = 7;
    public float SpreadRadiusSpecialAttack { get; init; } = 1f;

    public override WeaponStats GetWeaponStats() => CommonStats(ProjectileSpeed);

    protected override IEnumerable<Wait> ShootSpecialAttack(Action onReadyToReload)
    {
        // One packet serves the whole flurry, so its critical strike and elements are shared by
        // all the arrows.
        var packet = DamageData.Generate();
        packet.Damage *= SpecialDamageFactor;
        // Read once, before the first wait: lobbed arrows leave from where the flurry began, while
        // straight ones read SpawnPoint anew.
        var (start, left) = (SpawnPoint.Position, Vector3.Cross(SpawnPoint.Forward, Vector3.Up));
        var anyCurved = false;

        // With 1 projectile per shot this makes 7 + 2 * 1 = 9 arrows, spread over roughly 0.54 to
        // 0.9 seconds.
        for (var n = 0; n < NumberArrowsSpecialAttack + 2 * Stats.ProjectileCountPerShot; n++)
        {
            yield return Wait.Seconds(Rng.Rules.Range(0.06f, 0.1f));

            var highPoint = Vector3.Up * Rng.Rules.Range(1.8f, 2.5f) + left * Rng.Rules.Range(-3f, 3f);
            if (SpawnCurvedProjectile(start, packet, highPoint, SpreadRadiusSpecialAttack) is not null)
            {
                anyCurved = true;
                PlayShootFeedback();
            }
            else
            {
                GetSpawnParameters(SpawnPoint, 0f, SkywardSpread, SkywardSpread, out var origin, out var direction);
                SpawnStraightProjectile(origin, direction, packet);
            }
        }

        if (anyCurved)
            Effects.ShowShotFX(packet.CriticalStrike, packet.FireEffect, packet.FreezeEffect);
        onReadyToReload();
    }
}
