namespace Tovra.Game.Battle.Weapons;

/// <summary>What all the castle's weapons share: hold to fire, the reload, the special attack and a shot's feedback.</summary>
public abstract class WeaponBase : Component
{
    /// <summary>A blast or a projectile considers at most this many colliders.</summary>
    public const int MaxTargets = 50;

    private const float ShotVolume = 0.25f;
    private const float MarkHeight = 0.2f;
    private const float FullRateFrame = 1f / 60f;

    public static readonly LayerMask TerrainLayer = LayerMask.Of(Layers.Terrain, Layers.Ground);
    public static readonly LayerMask EnemyLayer = LayerMask.Of(Layers.Enemy, Layers.Trap, Layers.TrapTrigger);
    public static readonly LayerMask EnemyAndTerrainLayer = EnemyLayer | TerrainLayer;

    private DeckCardInstance? _card;
    private float _timeBeforeNextShot;
    private int _currentShotNumberSinceLastSpecial;
    private bool _previousPressState;
    private Tween? _recoilTween;
    private Vector3 _recoilInitialLocalPos;

    /// <summary>Scratch space for an overlap query; valid only within the call that filled it.</summary>
    public static Collider[] CollidersBuffer => field ??= new Collider[MaxTargets];

    /// <summary>A press now is meant for the weapon, and not for a pause menu or a win screen.</summary>
    public static bool AnswersTrigger => CanShoot() && WeaponCreator.Required.ShouldControlWork && Time.Scale > 0f;

    /// <summary>Raised with each shot's recoil, for the weapon's moving parts.</summary>
    public Signal OnShot { get; } = new();

    public Vector3 RecoilShootDistance { get; init; } = new(0f, 0f, 0.4f);
    public Ease RecoilShootEase { get; init; } = Ease.Linear;
    public float RecoilShootDuration { get; init; } = 0.05f;
    public float RecoilRecoverDuration { get; init; } = 0.1f;
    public Ease RecoilRecoverEase { get; init; } = Ease.Linear;
    public AudioClip? ShotSoundFX { get; init; }
    public WeaponCameraShaker.ShakeType ShotCameraShake { get; init; }

    /// <summary>The effects of hits, shots and elements.</summary>
    public required WeaponEffects Effects { get; init; }

    /// <summary>The normal shots that charge the special attack; 0 for a weapon without one.</summary>
    public int NumberShotToChargeSpecialAttack { get; init; }

    public UIWeaponSpecialAttack? SpecialAttackUI { get; init; }

    /// <summary>An attack is under way; no other starts meanwhile.</summary>
    public bool IsShooting { get; private set; }

    public bool IsThunderAuraActive
    {
        get => Effects.ThunderAuraFX?.Node.Active == true;
        set => Effects.ThunderAuraFX?.Node.Active = value;
    }

    public bool IsFireAuraActive
    {
        get => Effects.FireAuraFX?.Node.Active == true;
        set => Effects.FireAuraFX?.Node.Active = value;
    }

    public bool IsFreezeAuraActive
    {
        get => Effects.FreezeAuraFX?.Node.Active == true;
        set => Effects.FreezeAuraFX?.Node.Active = value;
    }

    protected static WeaponStatManager Stats => WeaponStatManager.Required;

    /// <summary>The camera whose forward direction aims every shot.</summary>
    protected static Node AimCamera => WeaponCreator.Required.WeaponCamera.FpsCam.Node;

    /// <summary>One finger, or the mouse button, is down.</summary>
    protected static bool IsTriggerHeld => Pointer.IsHeld && Pointer.TouchCount < 2;

    /// <summary>The radius of a blast at the card's level.</summary>
    protected float CardRange => Config.RangeCurve.Evaluate(Card.GetRealLevel());

    private DeckCardInstance Card => _card ?? throw new InvalidOperationException("The weapon has no card yet.");

    private DeckCardWeaponConfig Config => (DeckCardWeaponConfig)Card.Config;

    public static bool CanShoot() =>
        !GameManager.IsGameOver
        && (GameManager.IsGameRunning || OnBoardingManager.IsOnBoarding)
        && !GameManager.IsBoosterSelection;

    /// <summary>Hands a packet to what a projectile or a blast touched; true when something took it.</summary>
    /// <param name="onCollided">Told of a trap trigger, with the hits that touching it gives back.</param>
    public static bool DoDamageOnCollider(Collider col, DamageData damageData, Action<int>? onCollided = null)
    {
        switch (col.Tag)
        {
            case Tags.Enemy or Tags.Baloon when col.Node.TryGet(out BaseUnit? unit):
                unit.RegisterHit(damageData);
                return true;
            case Tags.OnBoardingTarget when col.Node.TryGet(out OnBoardingTarget? target):
                target.OnArrowHit();
                return true;
            case Tags.TrapTrigger when col.Node.TryGet(out TrapTrigger? trigger):
                onCollided?.Invoke(1);
                trigger.TriggerTrap();
                return true;
            default:
                return false;
        }
    }

    /// <summary>The launch point and direction of one projectile: along the aim line, spread by up to half of each angle.</summary>
    /// <param name="deltaPosH">How far to the left of <paramref name="originPoint"/> it starts.</param>
    public static void GetSpawnParameters(
        Node originPoint,
        float deltaPosH,
        float maxAngleH,
        float maxAngleV,
        out Vector3 origin,
        out Vector3 direction
    )
    {
        static Vector3 Spread(Vector3 direction, Vector3 axis, float angle) =>
            angle == 0f
                ? direction
                : Quaternion.AngleAxis(Rng.Rules.Range(-angle / 2f, angle / 2f), axis).Turn(direction);

        origin = originPoint.Position + Vector3.Cross(originPoint.Forward, Vector3.Up) * deltaPosH;
        direction = Spread(Spread(AimCamera.Forward, originPoint.Up, maxAngleH), originPoint.Right, maxAngleV);
    }

    public bool HasSpecialAttack() =>
        RemoteConfigLoader.SpecialAttackConfig is { IsEnabled: true } special
        && DataManager.CurrentLevel >= special.AvailableAtLevel
        && NumberShotToChargeSpecialAttack > 0;

    public float GetSpecialAttackCharge() =>
        NumberShotToChargeSpecialAttack <= 0
            ? 0f
            : float.Clamp01((float)_currentShotNumberSinceLastSpecial / NumberShotToChargeSpecialAttack);

    public bool IsSpecialAttackReady() => HasSpecialAttack() && GetSpecialAttackCharge() >= 1f;

    public virtual void HideTargetUI() { }

    public virtual void ShowTargetUI() { }

    public virtual void SetCard(DeckCardInstance card)
    {
        _card = card;
        _recoilInitialLocalPos = GetObjectForRecoil()?.LocalPosition ?? default;
        SpecialAttackUI?.Init(this);
        SpecialAttackUI?.Node.Active = HasSpecialAttack();
    }

    public abstract Node? GetObjectForRecoil();

    /// <summary>The weapon's statistics before any booster.</summary>
    public abstract WeaponStats GetWeaponStats();

    public virtual void PlayShootFeedback()
    {
        if (GetObjectForRecoil() is not { } visual)
            return;

        visual.LocalPosition = _recoilInitialLocalPos;
        _recoilTween ??= Tween
            .Sequence(visual)
            .Append(
                visual
                    .LocalMoveTo(_recoilInitialLocalPos - RecoilShootDistance, RecoilShootDuration)
                    .Eased(RecoilShootEase)
            )
            .Append(visual.LocalMoveTo(_recoilInitialLocalPos, RecoilRecoverDuration).Eased(RecoilRecoverEase));
        _recoilTween.Restart();

        OnShot.Raise();
        GameEvents.DoOnWeaponCameraShake(ShotCameraShake);
        GameSounds.Play(ShotSoundFX, ShotVolume);
    }

    /// <summary>What the aim line meets first on those layers.</summary>
    protected static bool AimAt(LayerMask layers, out RayHit hit) =>
        Probe.Ray(AimCamera.Position, AimCamera.Forward, float.PositiveInfinity, layers, out hit);

    /// <summary>Lays a mark of that radius on the ground under the aim line, or hides it when there is no ground.</summary>
    protected static void MarkGround(Node mark, float radius)
    {
        mark.Active = AimAt(TerrainLayer, out var ground);
        if (!mark.Active)
            return;

        (mark.Position, mark.Rotation) = (ground.Point + Vector3.Up * MarkHeight, Quaternion.Identity);
        mark.SetScale(2f * radius);
    }

    /// <summary>The balloon under the aim line, or else the mark on the ground; null when there is neither.</summary>
    protected static Vector3? BalloonOr(Node mark)
    {
        if (AimAt(EnemyAndTerrainLayer, out var hit) && hit.Collider.Tag == Tags.Baloon)
            return hit.Point;
        return mark.Active ? mark.Position : null;
    }

    /// <summary>The statistics that every weapon takes from its card, with its authored projectile speed.</summary>
    protected WeaponStats CommonStats(float projectileSpeed)
    {
        var level = Card.GetRealLevel();
        var secondsPerShot = Config.SpeedCurve.Evaluate(level);
        var faster = RemoteConfigLoader.FasterArrowsConfig;
        return new WeaponStats(
            Damage: Config.DamageCurve.Evaluate(level),
            AttackPerSecond: secondsPerShot > 0f ? 1f / secondsPerShot : 1f,
            ProjectileCountPerShot: 1f,
            ProjectileMoveSpeed: projectileSpeed * (faster.IsEnabled ? faster.Modifier : 1f)
        );
    }

    protected override void OnFirstFrame()
    {
        Effects.PrepareShotFX();

        UIEvents.OnMysteryLoot.Listen(this, _ => HideTargetUI());
        UIEvents.OnShowVictoryScreen.Listen(this, HideTargetUI);
        UIEvents.OnBoosterSelectionScreenOpened.Listen(this, HideTargetUI);
        GameEvents.OnGameWin.Listen(this, HideTargetUI);
        GameEvents.OnGameLost.Listen(this, HideTargetUI);
        UIEvents.OnBoosterSelectionScreenClosed.Listen(this, ShowTargetUI);
        UIEvents.OnMysteryScreenClosed.Listen(this, ShowTargetUI);

        // A revive starts the game again after the loss has hidden the crosshair.
        GameEvents.OnGameStarted.Listen(this, ShowTargetUI);
    }

    protected override void OnUpdate()
    {
        if (!AnswersTrigger)
            return;

        if (IsTriggerHeld)
        {
            _previousPressState = true;
            Attack();
            return;
        }

        var released = _previousPressState && EnemyController.Required.IsThereEnemiesAlive;
        _previousPressState = false;
        if (released && RemoteConfigLoader.SpecialAttackConfig.ReleaseToShoot && IsSpecialAttackReady() && !IsShooting)
            StartSpecialAttack();
    }

    /// <summary>One frame of holding the trigger. The reload counts down only here.</summary>
    /// <remarks>
    /// A long frame owes a quick weapon several shots, and fires them all, so that its rate of fire holds at any
    /// frame rate; it fires no more than a frame a full-rate frame would.
    /// </remarks>
    protected virtual void Attack()
    {
        if (IsShooting)
            return;

        _timeBeforeNextShot -= Time.Delta;
        var allowed = Math.Max(1, (int)MathF.Round(Time.Delta / FullRateFrame));
        for (var shots = 0; _timeBeforeNextShot <= 0f && !IsShooting; shots++)
        {
            if (shots == allowed)
            {
                _timeBeforeNextShot = 0f;
                return;
            }

            if (!RemoteConfigLoader.SpecialAttackConfig.ReleaseToShoot && IsSpecialAttackReady())
            {
                StartSpecialAttack();
                return;
            }

            IsShooting = true;
            Run(ShootNormalAttack(() => Reload(_currentShotNumberSinceLastSpecial + 1)));
        }
    }

    /// <param name="onReadyToReload">To be called when the attack is over.</param>
    protected abstract IEnumerable<Wait> ShootNormalAttack(Action onReadyToReload);

    /// <inheritdoc cref="ShootNormalAttack"/>
    protected abstract IEnumerable<Wait> ShootSpecialAttack(Action onReadyToReload);

    private void StartSpecialAttack()
    {
        IsShooting = true;
        Run(ShootSpecialAttack(() => Reload(shotsSinceSpecial: 0)));
    }

    private void Reload(int shotsSinceSpecial)
    {
        IsShooting = false;
        _currentShotNumberSinceLastSpecial = shotsSinceSpecial;

        // What a slow frame has added to the last reload is taken off this one, so the rate of fire holds. A shot
        // that is more than a reload late is owed at once, in the same frame.
        var lateness = MathF.Max(0f, -_timeBeforeNextShot - FullRateFrame);
        _timeBeforeNextShot = Stats.ReloadTime - lateness;
    }
}
