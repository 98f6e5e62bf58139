using System.Numerics;
using Tovra.Game.Deck.Collection;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Game.Battle.Weapons;

/// <summary>A weapon whose normal attack is a volley of projectiles along the aim line.</summary>
public abstract class WeaponBaseDirectProjectile : WeaponBase
{
    private static readonly Vector3 VolleyHighPoint = Vector3.Up * 4f;

    /// <summary>Where the projectiles of one volley start.</summary>
    public enum MultiProjectileSpawnOption
    {
        SameOrigin = 0,

        /// <summary>Side by side in a row.</summary>
        Horizontal = 1,
    }

    /// <summary>Shots arc to the ground under the aim line instead of flying straight.</summary>
    public bool CurvedProjectiles { get; set; }

    /// <summary>The projectiles of a normal shot.</summary>
    public required Pool<SimpleArrow> Projectiles { get; init; }

    /// <summary>Where shots start; one point for each barrel.</summary>
    public required IReadOnlyList<Node> SpawnPoints { get; init; }

    /// <summary>The pool that the next projectile comes from.</summary>
    public virtual Pool<SimpleArrow> ProjectilePool => Projectiles;

    /// <summary>Where the next shot starts.</summary>
    public virtual Node SpawnPoint => SpawnPoints[0];

    /// <summary>What aims and recoils, and how the shots fly.</summary>
    public required DirectFire Fire { get; init; }

    /// <inheritdoc cref="DirectFire.ExampleProjectile"/>
    public Node ExampleProjectile => Fire.ExampleProjectile;

    /// <inheritdoc cref="DirectFire.WeaponVisual"/>
    public Node WeaponVisual => Fire.WeaponVisual;

    public Crosshair Crosshair => Fire.Crosshair;
    public float ProjectileSpeed => Fire.ProjectileSpeed;
    public float ShotSpreadAngleHorizontalDegree => Fire.ShotSpreadAngleHorizontalDegree;
    public float ShotSpreadAngleVerticalDegree => Fire.ShotSpreadAngleVerticalDegree;
    public MultiProjectileSpawnOption MultiProjectileSpawn => Fire.MultiProjectileSpawn;
    public float MultiProjectileDistBetween { get; init; } = 0.5f;

    public override void HideTargetUI() => Crosshair.SetShown(false);

    public override void ShowTargetUI() => Crosshair.SetShown(true);

    public override Node GetObjectForRecoil() => WeaponVisual;

    public override void SetCard(DeckCardInstance card)
    {
        base.SetCard(card);
        Crosshair.Introduce();
    }

    public override void PlayShootFeedback()
    {
        base.PlayShootFeedback();
        Crosshair.Pulse();
    }

    public SimpleArrow SpawnStraightProjectile(Vector3 position, Vector3 direction, DamageData damageData)
    {
        var arrow = SimpleArrow.TakeFrom(ProjectilePool, ExampleProjectile.LocalScale);
        arrow.InitStraight(position, direction, Effects, damageData);
        return arrow;
    }

    /// <summary>Lobs a projectile to the ground under the aim line; null when there is no ground there.</summary>
    public SimpleArrow? SpawnCurvedProjectile(
        Vector3 position,
        DamageData damageData,
        Vector3 curveHighPoint,
        float spreadRadius
    )
    {
        if (!AimAt(TerrainLayer, out var ground))
            return null;

        var end = ground.Point;
        if (spreadRadius > 0f)
            end += new Vector3(
                Rng.Rules.Range(-spreadRadius, spreadRadius),
                0f,
                Rng.Rules.Range(-spreadRadius, spreadRadius)
            );

        var middle = (position + end) / 2f;
        middle.Y = MathF.Max(middle.Y, end.Y);

        var arrow = SimpleArrow.TakeFrom(ProjectilePool, ExampleProjectile.LocalScale);
        arrow.InitCurve(
            position,
            end,
            middle + curveHighPoint,
            SimpleArrow.FlightTime(position, end),
            Effects,
            damageData
        );
        return arrow;
    }

    protected override IEnumerable<Wait> ShootNormalAttack(Action onReadyToReload) =>
        ShootNormalAttack(
            DamageData.Generate(),
            Stats.ProjectileCountPerShot,
            ShotSpreadAngleHorizontalDegree,
            ShotSpreadAngleVerticalDegree,
            onReadyToReload
        );

    /// <summary>One volley, over within the frame in which it starts.</summary>
    protected IEnumerable<Wait> ShootNormalAttack(
        DamageData damageData,
        int projectileCount,
        float spreadAngleH,
        float spreadAngleV,
        Action? onReadyToReload
    )
    {
        var spacing = MultiProjectileSpawn == MultiProjectileSpawnOption.Horizontal ? MultiProjectileDistBetween : 0f;
        var launched = false;
        for (var i = 0; i < projectileCount; i++)
        {
            var offset = spacing * (i - (projectileCount - 1) / 2f);
            GetSpawnParameters(SpawnPoint, offset, spreadAngleH, spreadAngleV, out var origin, out var direction);
            var arrow = CurvedProjectiles
                ? SpawnCurvedProjectile(origin, damageData, VolleyHighPoint, spreadRadius: 0f)
                : SpawnStraightProjectile(origin, direction, damageData);
            launched |= arrow is not null;
        }

        if (launched)
        {
            Effects.ShowShotFX(damageData.CriticalStrike, damageData.FireEffect, damageData.FreezeEffect);
            PlayShootFeedback();
        }

        onReadyToReload?.Invoke();
        yield break;
    }
}
