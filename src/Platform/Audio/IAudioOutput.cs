namespace Tovra.Platform.Audio;

/// <summary>Where the host takes the game's sound.</summary>
public interface IAudioOutput
{
    /// <summary>Gives notice of a clip that may be played soon.</summary>
    void Prepare(AudioClip clip);

    /// <summary>Sounds the voice, following its changes, until it ends or is stopped.</summary>
    void Play(Voice voice);
}
