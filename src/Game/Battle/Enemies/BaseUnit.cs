using Tovra.Game.Battle.Cameras;
using Tovra.Game.Battle.Scenery;
using Tovra.Game.Battle.Soldiers;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Audio;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.Tutorial;
using Tovra.Game.Rewards.Missions;
using Tovra.Platform.Devices;
using Tovra.Platform.Graphics;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Battle.Enemies;

/// <summary>What every enemy has: its strength, the hits that it takes, and its death.</summary>
public abstract partial class BaseUnit : Component
{
    /// <summary>Units that slow down toward the castle start out this much faster.</summary>
    private const float DynamicSpeedBonus = 1.5f;

    private const float SlowMotionRecovery = 0.2f;

    private bool _wasLastEnemy;
    private bool _hasComeToLife;

    public enum AnimationType
    {
        /// <summary>What the unit does when it is not attacking: walking, or flying.</summary>
        Idle = 0,
        Death = 1,
        Attack = 2,
        Special = 3,
    }

    public required EnemyType EnemyType { get; init; }

    public required UnitLook Look { get; init; }

    /// <inheritdoc cref="UnitLook.Renderer"/>
    public MeshRenderer Renderer => Look.Renderer;

    public Material DamagedMaterial => Look.DamagedMaterial;
    public Material DeadMaterial => Look.DeadMaterial;
    public IReadOnlyList<Node> HideOnDeath { get; init; } = [];
    public EnemyEffectUI? HealthBarEffect => Look.HealthBarEffect;

    /// <summary>The death is not counted for the wave, unless it ends a boss wave.</summary>
    public bool ShouldIgnoreKill { get; init; }

    /// <summary>A boss cannot be stunned.</summary>
    public bool IsBoss { get; init; }

    public float TotalHealth { get; private set; }
    public float Health { get; set; }
    public int Damage { get; set; }
    public int CoinValue { get; set; } = 1;
    public float BaseMoveSpeed { get; set; }

    /// <summary>True from the end of the unit's first frame until its death.</summary>
    public bool IsAlive { get; protected set; }

    /// <summary>The unit is alive, or is about to come to life; either way, it may yet reach the castle.</summary>
    public bool IsInTheFight => IsAlive || !_hasComeToLife;

    public bool IsAttacking { get; protected set; }
    public bool CanMove { get; set; } = true;

    /// <summary>Every hit is ignored.</summary>
    public bool IsInvincible { get; set; }

    public bool CanHaveHealthBar => HealthBarEffect is not null;

    private MaterialSwitcher MaterialSwitcher => field ??= new MaterialSwitcher(Renderer);

    /// <summary>Takes the type's values from the configuration and scales them by the level's difficulty.</summary>
    public void SetupStats()
    {
        if (EnemiesConfiguration.Required.FetchValue(EnemyType) is { } config)
        {
            (Damage, Health) = ((int)config.Damage, MathF.Truncate(config.Health));
            (CoinValue, BaseMoveSpeed) = (config.CoinOnDestroy, config.Speed);
            Node.SetScale(config.ScaleModifier);
        }

        var modifiers = LevelBalanceController.Required.GetModifiers();
        TotalHealth = Health * modifiers.HealthMultiplication;
        Health = MathF.Truncate(TotalHealth);
        Damage = (int)(Damage * modifiers.DmgMultiplication);
        BaseMoveSpeed *= modifiers.SpeedMultiplication;
        if (RemoteConfigLoader.QuiveraLevels.DynamicSpeed)
            BaseMoveSpeed *= DynamicSpeedBonus;
    }

    /// <summary>The one way in for damage from the player's side.</summary>
    public virtual void RegisterHit(DamageData hit)
    {
        if (!IsAlive || IsInvincible)
            return;

        if (hit.StunEffect && !IsBoss)
            Stun(hit);
        TakeDamage(hit.Damage);
        if (hit.FireEffect)
            Ignite(hit);
        if (hit.FreezeEffect)
            Freeze(hit);
        if (hit.CriticalStrike)
            PlayHitSound(SoundNames.OnThunderHit);
    }

    public virtual void TakeDamage(float damage)
    {
        if (!IsAlive)
            return;

        Health -= damage;
        if (Health <= 0f)
        {
            OnDeath();
            return;
        }

        MaterialSwitcher.Flash(DamagedMaterial);
        ShowLife(showBar: true);
    }

    public void Heal(int amount, bool showHealthBar)
    {
        if (!IsAlive || Health >= TotalHealth)
            return;

        Health = MathF.Min(TotalHealth, Health + amount);
        ShowLife(showHealthBar);
    }

    /// <summary>A soldier has begun to fight this unit.</summary>
    public virtual void OnAttackStarted(Soldier soldier) { }

    public virtual void OnCastleReached() { }

    /// <summary>The length of an animation in seconds.</summary>
    public virtual float GetAnimDuration(AnimationType type) => 1f;

    public virtual void PlayAnimation(AnimationType type) { }

    /// <summary>Goes back from a special animation to what the unit is busy with. The dead stay down.</summary>
    public void ResumeAnimation()
    {
        if (IsAlive)
            PlayAnimation(IsAttacking ? AnimationType.Attack : AnimationType.Idle);
    }

    /// <summary>A contact of the unit's own collider or of one of its extra volumes.</summary>
    public virtual void Touch(Collider other) { }

    protected override void OnCreate() => HealthBarEffect?.Node.Active = false;

    protected sealed override void OnFirstFrame() => Run(ComeToLife());

    protected sealed override void OnContactEnter(Collider other) => Touch(other);

    protected override void OnDestroy() => IsAlive = false;

    /// <summary>The unit has come to life and has its statistics.</summary>
    protected virtual void OnAlive() { }

    protected virtual void OnDeath()
    {
        var collider = Node.Get<Collider>();
        var heightOfCollider = collider?.Bounds.Size.Y ?? 0f;

        IsAlive = false;
        MaterialSwitcher.SetSharedMaterialsTo(DeadMaterial);
        Node.SetParent(null);
        HealthBarEffect?.Node.Active = false;

        MissionManager.Instance?.AddProgress(MissionType.DefeatEnemies, 1);
        if (EnemyController.Required.ShouldShowCameraAnim)
            EndBossWave(heightOfCollider);
        else if (!ShouldIgnoreKill)
            EnemyController.Required.AddOneDeath();

        collider?.Enabled = false;
        DataManager.AddCoinsDuringLevel(CoinValue);
        PlayAnimation(AnimationType.Death);
        HideOnDeath.SetActive(false);
        Run(DeathShow());
    }

    protected virtual IEnumerable<Wait> DeathShow()
    {
        yield return _wasLastEnemy ? Wait.For(CelebrateLastDeath()) : Wait.Seconds(1f);
        Node.ScaleTo(0f, 1f).Then(() => Node.Destroy());
    }

    private IEnumerable<Wait> ComeToLife()
    {
        yield return Wait.EndOfFrame;
        (IsAlive, IsAttacking, _hasComeToLife) = (true, false, true);
        SetupStats();
        OnAlive();
    }

    private void ShowLife(bool showBar)
    {
        HealthBarEffect?.Node.Active = showBar;
        HealthBarEffect?.SetLife(Health / TotalHealth);
    }

    /// <summary>The death counts only after the slow motion or, when it is the level's last, after the death show.</summary>
    private void EndBossWave(float height)
    {
        var (cameras, enemies) = (CardCameraController.Required, EnemyController.Required);
        _wasLastEnemy = !LevelPatternGenerator.Required.HasRemainingWaves;

        GameEvents.ShowInGameMessage("BOSS DEFEATED!");
        MissionManager.Instance?.AddProgress(MissionType.DefeatBosses, 1);
        cameras
            .ActivateUnitsDeath(Node.Position, height, _wasLastEnemy ? null : BackToBattle, SlowMotionRecovery)
            .Forget();

        void BackToBattle()
        {
            cameras.DeactivateAll();
            enemies.AddOneDeath();
        }
    }

    private IEnumerable<Wait> CelebrateLastDeath()
    {
        yield return Wait.Seconds(0.5f);
        EffectsManager.Required.SpawnEffect(EffectsTypes.CoinsOnDeath, Node.Position);
        Haptics.Medium();
        CardCameraController.Required.ShakeUnitDeathCamera();

        yield return Wait.Seconds(1f);
        if (!OnBoardingManager.IsOnBoarding && !GameManager.Required.IsDecided)
            UIEvents.ShowVictoryScreen();

        yield return Wait.Seconds(1.75f);
        EnemyController.Required.AddOneDeath();
    }
}
