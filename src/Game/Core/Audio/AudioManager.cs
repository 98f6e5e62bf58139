using System.Diagnostics.CodeAnalysis;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Player;
using Tovra.Platform.Audio;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Game.Core.Audio;

/// <summary>Plays sounds by name, while the player's sound setting is on. An unknown name plays nothing.</summary>
public sealed class AudioManager : SingletonMB<AudioManager>
{
    public required Sounds[] Sounds { get; init; }

    /// <summary>The first is that of a blow on the gate.</summary>
    public required FeedbackPlayer[] Feedbacks { get; init; }

    /// <summary>Plays the sound from its start, even if it is playing already.</summary>
    public void Play(string name)
    {
        if (DataManager.Sounds)
            Find(name)?.Source?.Play();
    }

    /// <summary>Fades the sound in, whatever <paramref name="transition"/> says.</summary>
    public void Play(string name, bool transition)
    {
        if (DataManager.Sounds)
            Run(PlayInum(name));
    }

    /// <summary>Gives the clip of that name; with the sound setting off there is none.</summary>
    public bool GetSound(string name, [NotNullWhen(true)] out AudioClip? clip)
    {
        clip = DataManager.Sounds ? Find(name)?.Clip : null;
        return clip is not null;
    }

    public bool IsPlaying(string name) => Find(name)?.Source?.IsPlaying == true;

    /// <summary>The steps that start a sound silent and raise it to its authored volume.</summary>
    public IEnumerable<Wait> PlayInum(string name)
    {
        if (Find(name) is not { Source: { } source } sound)
            yield break;

        source.Volume = 0f;
        source.Play();
        while (source.Volume < sound.Volume)
        {
            source.Volume = Math.Min(source.Volume + 0.01f, sound.Volume);
            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>The steps that fade a sound out and leave it ready to play at its former volume.</summary>
    public IEnumerable<Wait> Pause(string name)
    {
        if (Find(name)?.Source is not { } source)
            yield break;

        var volume = source.Volume;
        while (source.Volume > 0f)
        {
            yield return Wait.Seconds(0.05f);
            source.Volume -= 0.05f;
        }
        source.Stop();
        source.Volume = volume;
    }

    protected override void OnCreate()
    {
        if (!SurviveAsOnlyInstance())
            return;

        foreach (var sound in Sounds)
            sound.Source = Node.Attach(
                new AudioSource
                {
                    Clip = sound.Clip,
                    Volume = sound.Volume,
                    Pitch = sound.Pintch,
                    Loop = sound.Loop,
                }
            );
    }

    private Sounds? Find(string name)
    {
        foreach (var sound in Sounds)
        {
            if (sound.Name == name)
                return sound;
        }
        return null;
    }
}
