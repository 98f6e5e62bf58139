using Tovra.Platform.Graphics.Particles;

namespace Tovra.Game.Battle.Enemies.Abilities;

/// <summary>Makes its unit invincible for a while, time and again.</summary>
public sealed class EnemyShieldHandler : EnemySpell
{
    public float Delay { get; init; } = 3f;

    /// <summary>Seconds of invincibility, counted from the middle of the act.</summary>
    public float Duration { get; init; } = 4f;

    /// <summary>Plays for as long as the shield is up.</summary>
    public required ParticleEmitter FX { get; init; }

    protected override float Rest => Delay;

    protected override float Aftermath => Duration - AnimationDuration / 2f;

    protected override void Act()
    {
        FX.Play();
        Target.IsInvincible = true;
    }

    protected override void WearOff()
    {
        FX.Stop();
        Target.IsInvincible = false;
    }
}
