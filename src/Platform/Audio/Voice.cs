using Tovra.Platform.Timing;

namespace Tovra.Platform.Audio;

/// <summary>One playing of a clip. The game changes it on the main thread; an output may read it from any.</summary>
public sealed class Voice
{
    private readonly MixerGroup? _group;

    internal Voice(AudioClip clip, float volume, float pitch, MixerGroup? group = null) =>
        (Clip, Volume, Pitch, _group) = (clip, volume, pitch, group);

    public AudioClip Clip { get; }

    /// <summary>The speed of playback; 2 is an octave up.</summary>
    public float Pitch { get; }

    /// <summary>Seconds of silence before the clip begins.</summary>
    public float Delay { get; internal init; }

    public bool Loop { get; internal init; }

    public bool IsStopped { get; internal set; }

    /// <summary>The factor on the clip's samples: the voice's own volume and that of its mixer group.</summary>
    public float Gain => IsStopped ? 0f : Volume * (_group?.Gain ?? 1f);

    internal float Volume { get; set; }

    /// <summary>The wall-clock time at which the game asked for the voice.</summary>
    internal double AskedAt { get; } = Time.UnscaledElapsed;

    /// <summary>Goes by the game's clock, so the answer is the same with and without a sound device.</summary>
    internal bool IsPlaying => !IsStopped && (Loop || Time.UnscaledElapsed < AskedAt + Delay + Clip.Length / Pitch);
}
