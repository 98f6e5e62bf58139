using System.Numerics;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Game.Battle.Weapons;

/// <summary>Shows a charge building up: a part that slides, particles that thicken, and a glint when it is full.</summary>
public sealed class WeaponChargedAnimation : Component
{
    private const float ReturnRate = 4f;

    public required ParticleEmitter Particle { get; init; }

    /// <summary>Particles a second at no charge.</summary>
    public required float MinParticle { get; init; }

    /// <summary>Particles a second at full charge.</summary>
    public required float MaxParticle { get; init; }

    /// <summary>Drifts from <see cref="InitialPos"/> toward <see cref="FinalPos"/> as the charge grows.</summary>
    public required Node ReferencePoint { get; init; }

    public required Vector3 InitialPos { get; init; }
    public required Vector3 FinalPos { get; init; }
    public required ParticleEmitter ReadyFX { get; init; }

    public void Init() => (Particle.Rate, Particle.Emitting) = (0f, false);

    /// <summary>To be called every frame, with the charge from 0 to 1.</summary>
    public void SetValue(float percent)
    {
        if (percent <= 0f)
        {
            Init();
            Slide(InitialPos, ReturnRate);
            ReadyFX.Stop();
            return;
        }

        var charge = float.Clamp01(percent);
        (Particle.Rate, Particle.Emitting) = (float.Lerp(MinParticle, MaxParticle, charge), true);
        Slide(Vector3.Lerp(InitialPos, FinalPos, charge), rate: 1f);
        if (charge >= 1f && !ReadyFX.IsPlaying)
            ReadyFX.Play();
    }

    private void Slide(Vector3 toward, float rate) =>
        ReferencePoint.LocalPosition = Vector3.Lerp(
            ReferencePoint.LocalPosition,
            toward,
            float.Clamp01(rate * Time.Delta)
        );
}
