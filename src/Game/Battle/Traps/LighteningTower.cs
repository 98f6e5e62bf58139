using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Audio;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Flow;
using Tovra.Platform.Devices;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Battle.Traps;

/// <summary>Strikes one enemy near it every few seconds. A shot at its crystal makes it strike them all.</summary>
public sealed class LighteningTower : TrapTrigger
{
    /// <summary>The crystal's animation trigger.</summary>
    public const string Discharge = "Trigger";

    /// <summary>How much further the strike at all reaches.</summary>
    private const float DischargeReach = 1.5f;

    private const float BoltLifetime = 2f;

    private readonly List<BaseUnit> _enemies = [];
    private double _lastStrike;

    /// <summary>A hidden bolt, made by a template, that is shown on whoever is struck.</summary>
    public required Node StrikeEffect { get; init; }

    public required float MaxAOE { get; init; }
    public float Damage { get; set; } = 10f;

    /// <summary>The seconds between automatic strikes.</summary>
    public float StrikeTimer { get; init; } = 3f;

    public required LayerMask EnemyLayerMask { get; init; }

    /// <summary>Must call <see cref="CrystlaRecovered"/> when its recovery ends.</summary>
    public required ClipAnimator CrystalAnim { get; init; }

    /// <summary>Pulses with each automatic strike.</summary>
    public required Node GemVisual { get; init; }

    public bool IsTriggerable { get; private set; } = true;

    public override void TriggerTrap()
    {
        if (!IsTriggerable)
            return;

        IsTriggerable = false;
        CrystalAnim.SetTrigger(Discharge);
        StrikeAll();
    }

    public void CrystlaRecovered() => IsTriggerable = true;

    /// <summary>Strikes one of the enemies that were last found in range.</summary>
    public void StrikeRandom()
    {
        if (_enemies.Count == 0)
            return;

        var unit = _enemies.GetRandom();
        unit.RegisterHit(DamageData.FromFlatDamage(Damage));
        StrikeEffect.Position = unit.Node.Position;
        StrikeEffect.Reactivate();
    }

    protected override void OnUpdate()
    {
        if (!GameManager.IsGameRunning || Time.Elapsed - _lastStrike <= StrikeTimer)
            return;

        _enemies.FillFromSphere(Node.Position, MaxAOE, EnemyLayerMask);
        if (_enemies.Count == 0)
            return;

        StrikeRandom();
        _lastStrike = Time.Elapsed;
        AudioManager.Instance?.Play(SoundNames.TeslaAttack);
        PulseGem();
    }

    private void PulseGem()
    {
        var scale = GemVisual.LocalScale;
        GemVisual.ScaleTo(scale * 1.2f, 0.5f).Eased(Ease.InOutBounce).Then(() => GemVisual.ScaleTo(scale, 0.5f));
    }

    private void StrikeAll()
    {
        _enemies.FillFromSphere(Node.Position, MaxAOE * DischargeReach, EnemyLayerMask);
        if (_enemies.Count == 0)
            return;

        AudioManager.Instance?.Play(SoundNames.LightningExplosion);
        Haptics.Medium();
        foreach (var unit in _enemies)
        {
            var bolt = StrikeEffect.Copy(StrikeEffect.Parent);
            bolt.Position = unit.Node.Position;
            bolt.Reactivate();
            bolt.Destroy(BoltLifetime);
        }
        _enemies.HitAll(DamageData.FromFlatDamage(Damage));
    }
}
