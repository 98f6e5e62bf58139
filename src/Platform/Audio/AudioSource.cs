using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;

namespace Tovra.Platform.Audio;

/// <summary>Plays one clip, one playing at a time. Sound runs on the wall clock: pausing the game does not stop it.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;

    public required AudioClip? Clip { get; init; }

    /// <summary>From 0 to 1. A change is heard at once.</summary>
    public float Volume
    {
        get;
        set
        {
            field = float.Clamp01(value);
            _voice?.Volume = field;
        }
    } = 1f;

    /// <summary>The speed of playback; 2 is an octave up.</summary>
    public float Pitch { get; init; } = 1f;

    public bool Loop { get; init; }

    public MixerGroup? Group { get; init; }

    /// <summary>Whether the source plays by itself whenever it is enabled.</summary>
    public bool PlayOnEnable { get; init; }

    public bool IsPlaying => _voice?.IsPlaying == true;

    private static IAudioOutput Output => Engine.Current.Host.Audio;

    /// <summary>Plays the clip from its start, cutting short an earlier playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled)
            return;

        _voice = new Voice(Clip, Volume, Pitch, Group) { Loop = Loop };
        Output.Play(_voice);
    }

    public void Stop()
    {
        _voice?.IsStopped = true;
        _voice = null;
    }

    protected override void OnCreate()
    {
        if (Clip is not null)
            Output.Prepare(Clip);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
