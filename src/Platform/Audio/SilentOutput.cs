namespace Tovra.Platform.Audio;

/// <summary>The output of a run with no sound device. It asks for no samples, so none are made.</summary>
public sealed class SilentOutput : IAudioOutput
{
    public void Prepare(AudioClip clip) { }

    public void Play(Voice voice) { }
}
