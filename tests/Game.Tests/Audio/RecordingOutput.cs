using Tovra.Platform.Audio;

namespace Tovra.Game.Tests.Audio;

/// <summary>A sound device that notes what the game plays.</summary>
public sealed class RecordingOutput : IAudioOutput
{
    private readonly List<Voice> _played = [];

    /// <summary>The loops that can be heard now.</summary>
    public IEnumerable<AudioClip> Music =>
        _played.Where(voice => voice is { Loop: true, Gain: > 0f }).Select(voice => voice.Clip);

    public void Prepare(AudioClip clip) { }

    public void Play(Voice voice) => _played.Add(voice);

    /// <summary>The voices that start while the action runs.</summary>
    public List<Voice> During(Action action)
    {
        var before = _played.Count;
        action();
        return _played[before..];
    }
}
