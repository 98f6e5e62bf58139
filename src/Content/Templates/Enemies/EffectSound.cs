/*
 * Polls a particle effect once a frame and plays a clip when it goes from stopped to playing; Add
 * puts the watcher on the effect's own node and returns the same emitter, so a call can wrap it in
 * place.
 */
using Tovra.Game.Core.Audio;
using Tovra.Platform.Audio;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Templates.Enemies;

/// <summary>Plays a sound whenever an effect starts.</summary>
internal sealed class EffectSound : Component
{
    private const float Volume = 0.3f;

    private bool _wasPlaying;

    public required ParticleEmitter Effect { get; init; }
    public required AudioClip Clip { get; init; }

    /// <summary>Gives the effect its sound.</summary>
    public static ParticleEmitter Add(ParticleEmitter effect, AudioClip clip) =>
        effect.Node.Attach(new EffectSound { Effect = effect, Clip = clip }).Effect;

    protected override void OnLateUpdate()
    {
        if (Effect.IsPlaying && !_wasPlaying)
            GameSounds.Play(Clip, Volume);
        // An effect restarted between two late updates is never seen stopped, and makes no second
        // sound.
        _wasPlaying = Effect.IsPlaying;
    }
}
