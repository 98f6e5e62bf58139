using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Audio;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Timing;

namespace Tovra.Game.Battle.Enemies;

// Stun, fire and freeze: three independent timers, moved on by the subclass's per-frame step.
public abstract partial class BaseUnit
{
    private const float HitSoundVolume = 0.05f;

    private float _fireTicksLeft;
    private float _fireDamagePerTick;
    private float _fireTimeBeforeNextTick;
    private float _freezeTimeLeft;
    private float _freezeSpeedMultiplier;

    public bool IsStun => StunTimeLeft > 0f;
    public bool IsInFire => _fireTicksLeft > 0f;
    public bool IsFrozen => _freezeTimeLeft > 0f;

    protected float StunTimeLeft { get; private set; }

    /// <summary>Lets one frame pass for the three effects, and gives the factor on the unit's speed.</summary>
    protected virtual void UpdateElementalEffects(out float moveSpeedMultiply)
    {
        moveSpeedMultiply = (IsStun || !CanMove ? 0f : 1f) * (IsFrozen ? _freezeSpeedMultiplier : 1f);

        if (IsStun && (StunTimeLeft = MathF.Max(0f, StunTimeLeft - Time.Delta)) == 0f)
        {
            OnStun(start: false);
            HealthBarEffect?.SetStunEffect(false);
        }

        if (IsFrozen && (_freezeTimeLeft = MathF.Max(0f, _freezeTimeLeft - Time.Delta)) == 0f)
            HealthBarEffect?.SetFreezeEffect(false);

        if (IsAlive && IsInFire && (_fireTimeBeforeNextTick -= Time.Delta) <= 0f)
            Burn();
    }

    protected virtual void OnStun(bool start) { }

    /// <summary>Starts a baked clip; a stunned unit stays on its first pose.</summary>
    protected void PlayBaked(PoseAnimator? animator, AnimationType type)
    {
        animator?.Play((int)type);
        if (IsAlive && IsStun)
            animator?.Pause();
    }

    /// <summary>Holds a baked animation on its first pose for as long as a stun lasts.</summary>
    protected static void HoldPose(PoseAnimator? animator, bool hold)
    {
        if (hold)
        {
            animator?.Restart();
            animator?.Pause();
        }
        else
        {
            animator?.Resume();
        }
    }

    private static void PlayHitSound(string name)
    {
        if (AudioManager.Instance?.GetSound(name, out var clip) == true)
            GameSounds.Play(clip, HitSoundVolume);
    }

    private void Stun(DamageData hit)
    {
        if (hit.StunDuration > StunTimeLeft)
        {
            StunTimeLeft = hit.StunDuration;
            OnStun(start: true);
        }

        HealthBarEffect?.SetStunEffect(true);
        PlayHitSound(SoundNames.OnStunHit);
    }

    /// <summary>A new fire takes over only when it brings more damage than the running one still owes.</summary>
    private void Ignite(DamageData hit)
    {
        if (hit.FireNumberTick * hit.FireDamagePerTick > _fireTicksLeft * _fireDamagePerTick)
            (_fireTicksLeft, _fireDamagePerTick) = (hit.FireNumberTick, hit.FireDamagePerTick);

        HealthBarEffect?.SetFireEffect(IsInFire);
        PlayHitSound(SoundNames.OnFireHit);
    }

    /// <summary>A new freeze takes over when it is stronger or lasts longer.</summary>
    private void Freeze(DamageData hit)
    {
        if (hit.FreezeSpeedMultiplier < _freezeSpeedMultiplier || hit.FreezeDuration > _freezeTimeLeft)
            (_freezeTimeLeft, _freezeSpeedMultiplier) = (hit.FreezeDuration, hit.FreezeSpeedMultiplier);

        HealthBarEffect?.SetFreezeEffect(true);
        PlayHitSound(SoundNames.OnFreezeHit);
    }

    private void Burn()
    {
        _fireTimeBeforeNextTick = DamageData.FIRE_TICK_TIME;
        _fireTicksLeft--;
        TakeDamage(_fireDamagePerTick);
        HealthBarEffect?.SetFireEffect(IsInFire);
    }
}
