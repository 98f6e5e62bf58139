using Tovra.Platform.Maths;
using Tovra.Platform.Timing;

namespace Tovra.Platform.Audio;

/// <summary>Plays one-shot sounds that may overlap, and thins them out when a crowd sets off the same one.</summary>
public static class SoundEffects
{
    private const int VoicesPerClip = 4;

    /// <summary>Copies of a clip that start closer together than this are heard as one that is too loud.</summary>
    private const float ShortestRepeat = 0.045f;

    private const float PitchSpread = 0.06f;

    /// <summary>Oldest first.</summary>
    private static List<Voice> Sounding => field ??= [];

    /// <summary>Plays the clip after <paramref name="delay"/> seconds, at a slightly different pitch each time.</summary>
    public static void Play(AudioClip clip, float delay = 0f, float volume = 1f)
    {
        Sounding.RemoveAll(static voice => !voice.IsPlaying);
        if (!MakeRoomFor(clip, out var copies))
            return;

        // Each copy that joins is quieter, so that a barrage stays near the loudness of a few and spares the music.
        volume /= MathF.Sqrt(1 + copies);
        var voice = new Voice(clip, volume, 1f + Rng.Cosmetic.Range(-PitchSpread, PitchSpread)) { Delay = delay };
        Sounding.Add(voice);
        Engine.Current.Host.Audio.Play(voice);
    }

    /// <summary>Refuses a repeat that comes too soon; otherwise ends the clip's oldest voice if it has too many.</summary>
    private static bool MakeRoomFor(AudioClip clip, out int copies)
    {
        Voice? oldest = null;
        copies = 0;
        foreach (var voice in Sounding)
        {
            if (voice.Clip != clip)
                continue;
            if (Time.UnscaledElapsed - voice.AskedAt < ShortestRepeat)
                return false;
            oldest ??= voice;
            copies++;
        }

        if (copies >= VoicesPerClip)
            oldest?.IsStopped = true;
        return true;
    }
}
