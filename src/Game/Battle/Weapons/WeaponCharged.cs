using System.Numerics;
using Tovra.Game.Core.Audio;
using Tovra.Game.Deck.Collection;
using Tovra.Platform.Audio;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;
using WeaponStats = Tovra.Game.Battle.Weapons.WeaponStatManager.WeaponStats;

namespace Tovra.Game.Battle.Weapons;

/// <summary>A bow that is drawn by holding and loosed by letting go. A full draw hits four times as hard.</summary>
public sealed class WeaponCharged : WeaponBase
{
    private const float ShortestDraw = 0.1f;
    private const float FullDrawDamageFactor = 4f;
    private const float ArcHeight = 2f;

    private FeedbackPlayer? _feedbacks;

    public required Pool<SimpleArrow> ProjectilePool { get; init; }

    /// <summary>The arrow on the string.</summary>
    public required Node FakeArrow { get; init; }

    public required WeaponChargedAnimation WeaponChargedAnimation { get; init; }

    /// <summary>The line from the bow to the mark on the ground.</summary>
    public required Line Path { get; init; }

    public required Node SpawnPoint { get; init; }
    public required Image ShootArrowIcon { get; init; }
    public float BaseArrowSpeed { get; init; } = 50f;

    /// <summary>Each arrow that is loosed copies this one's local scale.</summary>
    public required Node Arrow { get; init; }

    public required Image FillImage { get; init; }

    /// <summary>The mark on the ground where the arrow will land, as wide as its blast.</summary>
    public required Node HitArea { get; init; }

    /// <summary>How far the bow is drawn, from 0 to 1.</summary>
    public float ChargeValue { get; private set; }

    public override Node? GetObjectForRecoil() => null;

    public override WeaponStats GetWeaponStats() => CommonStats(BaseArrowSpeed) with { AoESize = CardRange };

    public override void SetCard(DeckCardInstance card)
    {
        base.SetCard(card);
        _feedbacks = AudioManager.Instance?.Node.Children[0].Get<FeedbackPlayer>();
        Crosshair.IntroduceChargeMark(ShootArrowIcon);
        WeaponChargedAnimation.Init();
        FillImage.FillAmount = 0f;
        FakeArrow.Active = true;
    }

    protected override void OnUpdate()
    {
        if (!AnswersTrigger)
            return;

        if (!IsTriggerHeld && ChargeValue >= ShortestDraw)
            Shoot();

        ChargeValue = IsTriggerHeld ? float.Clamp01(ChargeValue + Time.Delta / Stats.ReloadTime) : 0f;
        FillImage.FillAmount = ChargeValue;
        WeaponChargedAnimation.SetValue(ChargeValue);
        UpdateMark();
    }

    protected override IEnumerable<Wait> ShootNormalAttack(Action onReadyToReload)
    {
        onReadyToReload();
        yield break;
    }

    protected override IEnumerable<Wait> ShootSpecialAttack(Action onReadyToReload) =>
        ShootNormalAttack(onReadyToReload);

    private void UpdateMark()
    {
        if (ChargeValue <= 0f)
        {
            HitArea.Active = false;
            return;
        }

        // However far the bow is drawn, the blast is the same: only its damage grows.
        MarkGround(HitArea, DamageData.BlastRadius(Stats.AoESize));
        Path.SetPoints(SpawnPoint.Position, HitArea.Position);
    }

    private void Shoot()
    {
        if (BalloonOr(HitArea) is not { } target)
            return;

        var packet = DamageData.Generate();
        if (ChargeValue >= 1f)
            packet.Damage *= FullDrawDamageFactor;

        var start = SpawnPoint.Position;
        var middle = (start + target) / 2f + Vector3.Up * ArcHeight;
        SimpleArrow
            .TakeFrom(ProjectilePool, Arrow.LocalScale)
            .InitCurve(start, target, middle, SimpleArrow.FlightTime(start, target), Effects, packet);

        _feedbacks?.Play();
        OnShot.Raise();
        Run(Nock());
    }

    private IEnumerable<Wait> Nock()
    {
        FakeArrow.Active = false;
        yield return Wait.RealSeconds(Stats.ReloadTime);
        FakeArrow.Active = true;
    }
}
