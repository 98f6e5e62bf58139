using Tovra.Game.Core.Player;
using Tovra.Platform.Audio;

namespace Tovra.Game.Core.Audio;

/// <summary>The one way in which weapons, projectiles and enemies play their clips.</summary>
public static class GameSounds
{
    private const float DelaySeconds = 0.1f;

    /// <summary>Plays the clip a moment from now, if there is one and the player's sound setting is on.</summary>
    public static void Play(AudioClip? clip, float volume)
    {
        if (clip is not null && DataManager.Sounds)
            SoundEffects.Play(clip, DelaySeconds, volume);
    }
}
