namespace Tovra.Platform.Audio;

/// <summary>A sound of known length, whose samples are made only when an output first needs them.</summary>
/// <param name="synthesise">Fills a silent buffer with interleaved samples in -1..1. Runs off the main thread.</param>
public sealed class AudioClip(string name, float length, Action<float[]> synthesise, bool stereo = false)
{
    /// <summary>Frames a second, of every clip and of the mix.</summary>
    public const int SampleRate = 32000;

    private Task<short[]>? _samples;

    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => length;

    public int Channels => stereo ? 2 : 1;

    /// <summary>The interleaved samples. The first call starts making them in the background.</summary>
    public Task<short[]> Load() => _samples ??= Task.Run(Synthesise);

    public override string ToString() => name;

    private short[] Synthesise()
    {
        var buffer = new float[(int)Math.Round((double)length * SampleRate) * Channels];
        synthesise(buffer);
        return Array.ConvertAll(buffer, sample => (short)(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
    }
}
