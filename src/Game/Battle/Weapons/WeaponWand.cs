/*
 * Runs a weapon whose hit lands at once, with no projectile in flight. While the wand can shoot,
 * OnUpdate keeps placing HitArea. An attack waits out Charge, then asks BalloonOr(HitArea) for a
 * target and hands it to Blast, which applies the damage and shows the visual. The special attack
 * runs the normal one to its end, then adds a ring of weaker blasts around the target.
 */
using System.Numerics;
using Tovra.Game.Deck.Collection;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;
using Tovra.Platform.UI;
using WeaponStats = Tovra.Game.Battle.Weapons.WeaponStatManager.WeaponStats;

namespace Tovra.Game.Battle.Weapons;

/// <summary>Charges, then blasts the ground under the aim line. Its special attack rings the spot with smaller blasts.</summary>
public sealed class WeaponWand : WeaponBase
{
    /// <summary>The seconds of the reload time that a charge skips.</summary>
    private const float HeadStart = 0.2f;

    private const float RaisedY = 0.32f;
    private const float RaisedZ = -1.2f;
    /// <summary>
    /// Times the blast size, this is the farthest that the ring's blasts can lie from the target.
    /// </summary>
    private const float RingReach = 2.5f;
    private const float RingRadiusFactor = 0.75f;

    /// <summary>The blasts' visuals.</summary>
    public required Pool<Node> ProjectilePool { get; init; }

    /// <summary>The charge mark.</summary>
    public required Image ShootArrowIcon { get; init; }

    /// <summary>The wand itself: it rises during the charge and recoils on the blast.</summary>
    public required Node Bow { get; init; }

    public required Image FillImage { get; init; }

    /// <summary>The mark on the ground where the blast will strike.</summary>
    public required Node HitArea { get; init; }

    public required Crosshair Crosshair { get; init; }
    public int NumberSecondaryShotSpecialAttack { get; init; } = 5;

    public override Node GetObjectForRecoil() => Bow;

    /// <summary>
    /// The blast needs no flight, hence the zero speed, and the card's range serves as its size.
    /// </summary>
    public override WeaponStats GetWeaponStats() => CommonStats(projectileSpeed: 0f) with { AoESize = CardRange };

    public override void SetCard(DeckCardInstance card)
    {
        base.SetCard(card);
        Crosshair.Introduce();
        Crosshair.IntroduceChargeMark(ShootArrowIcon);
        FillImage.FillAmount = 0f;
    }

    public override void PlayShootFeedback()
    {
        base.PlayShootFeedback();
        Crosshair.Pulse();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (CanShoot())
            MarkGround(HitArea, Stats.AoESize);
    }

    protected override IEnumerable<Wait> ShootNormalAttack(Action onReadyToReload)
    {
        var rest = Bow.LocalPosition;
        ShootArrowIcon.Node.ScaleTo(0.15f, 0.05f);
        yield return Wait.For(Charge(rest));

        // The target is asked for only after the charge. Without one there is no shot feedback, so
        // the raised bow is put back by hand.
        if (BalloonOr(HitArea) is { } target)
        {
            Blast(target, DamageData.Generate());
            PlayShootFeedback();
        }
        else
        {
            Bow.LocalPosition = rest;
        }

        FillImage.FillAmount = 0f;
        onReadyToReload();
    }

    protected override IEnumerable<Wait> ShootSpecialAttack(Action onReadyToReload)
    {
        // The normal attack calls onReadyToReload itself, so that call comes before the ring
        // falls.
        yield return Wait.For(ShootNormalAttack(onReadyToReload));
        if (BalloonOr(HitArea) is not { } target)
            yield break;

        // One random offset sets the ring's radius and starting angle: at a blast size of 2, the
        // radius is at most 2.5 * 2 = 5.
        var first = Rng.Rules.InsideUnitCircle() * RingReach * Stats.AoESize;
        var packet = DamageData.Generate();
        packet.Damage /= NumberSecondaryShotSpecialAttack;
        packet.AreaOfEffectSize *= RingRadiusFactor;

        for (var i = 0; i < NumberSecondaryShotSpecialAttack; i++)
        {
            yield return Wait.Seconds(Rng.Rules.Range(0.15f, 0.35f));
            // With five blasts, the offset is turned by 0, 72, 144, 216 and 288 degrees.
            var turn = Quaternion.AngleAxis(i * 360f / NumberSecondaryShotSpecialAttack, Vector3.Up);
            Blast(target + turn.Turn(new Vector3(first.X, 0f, first.Y)), packet);
        }
    }

    /// <summary>Takes no time once boosters have brought the reload time down to the head start.</summary>
    private IEnumerable<Wait> Charge(Vector3 rest)
    {
        var reloadTime = Stats.ReloadTime;
        // Counting from the head start, a reload time of 1.2 charges for about 1 second.
        for (var charged = HeadStart; charged < reloadTime; )
        {
            yield return Wait.NextFrame;
            charged += Time.Delta;
            FillImage.FillAmount = charged / (reloadTime - HeadStart);
            // The square root makes the bow rise fast and then slow down: at a quarter of the
            // gauge it is already halfway up.
            Bow.LocalPosition = Vector3.Lerp(
                rest,
                rest with
                {
                    Y = RaisedY,
                    Z = RaisedZ,
                },
                MathF.Sqrt(FillImage.FillAmount)
            );
        }
    }

    private void Blast(Vector3 target, DamageData packet)
    {
        var count = Probe.Sphere(target, packet.AreaOfEffectSize, EnemyAndTerrainLayer, CollidersBuffer);
        // Only the first count entries belong to this query; the rest of the shared buffer may be
        // stale.
        foreach (var collider in CollidersBuffer.AsSpan(0, count))
            DoDamageOnCollider(collider, packet);

        var visual = ProjectilePool.Take();
        // Detached before it is placed, so that no parent affects the position, and activated
        // last, so that it appears at the target.
        visual.SetParent(null, keepWorldPose: false);
        visual.Position = target;
        visual.Active = true;
    }
}
