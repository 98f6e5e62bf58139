using Tovra.Platform.Audio;

namespace Tovra.Content.Sounds.Synthesis;

/// <summary>A stretch of mono sound. Each step of shaping changes it in place and returns it, so recipes chain.</summary>
internal sealed class Waveform(float seconds)
{
    public const float Rate = AudioClip.SampleRate;

    public float[] Samples { get; } = new float[(int)(seconds * Rate)];

    /// <summary>Swells over the first <paramref name="attack"/> seconds and fades over the last <paramref name="release"/>.</summary>
    public Waveform Fade(float attack, float release)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= Ramp(i / (attack * Rate)) * Ramp((Samples.Length - 1 - i) / (release * Rate));
        return this;
    }

    /// <summary>Starts without a click and dies away over its length, as whatever is struck does.</summary>
    public Waveform Struck(float attack = 0.002f)
    {
        var (gain, kept) = (1f, MathF.Exp(-5f / Samples.Length));
        for (var i = 0; i < Samples.Length; i++, gain *= kept)
            Samples[i] *= gain;
        return Fade(attack, seconds / 5f);
    }

    /// <summary>Dips the level by <paramref name="depth"/>, so many times a second.</summary>
    public Waveform Flutter(float hertz, float depth)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= 1f - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * i / Rate));
        return this;
    }

    /// <summary>Squashes the peaks, which adds weight and the overtones that small loudspeakers need.</summary>
    public Waveform Thicken(float drive)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = MathF.Tanh(Samples[i] * drive);
        return this;
    }

    /// <summary>Keeps what lies under a cutoff that glides from one frequency to another.</summary>
    public Waveform LowPass(float from, float to) => Filter(from, to, damping: 1.4f, band: false);

    /// <summary>Keeps what lies around a centre that glides from one frequency to another.</summary>
    public Waveform BandPass(float from, float to, float sharpness = 2f) =>
        Filter(from, to, 1f / sharpness, band: true);

    public Waveform Plus(Waveform other, float gain = 1f)
    {
        for (var i = 0; i < Math.Min(Samples.Length, other.Samples.Length); i++)
            Samples[i] += other.Samples[i] * gain;
        return this;
    }

    private static float Ramp(float progress) => progress >= 1f ? 1f : progress * progress * (3f - 2f * progress);

    /// <summary>A state-variable filter. The level is restored afterwards, so a recipe's gains mean what they say.</summary>
    private Waveform Filter(float from, float to, float damping, bool band)
    {
        var (warp, endWarp) = (MathF.Tan(MathF.PI * from / Rate), MathF.Tan(MathF.PI * to / Rate));
        var glide = MathF.Pow(endWarp / warp, 1f / Samples.Length);
        var (bandState, lowState) = (0f, 0f);
        for (var i = 0; i < Samples.Length; i++, warp *= glide)
        {
            var passed = (bandState + warp * (Samples[i] - lowState)) / (1f + warp * (warp + damping));
            var low = lowState + warp * passed;
            (bandState, lowState) = (2f * passed - bandState, 2f * low - lowState);
            Samples[i] = band ? passed : low;
        }
        Samples.NormaliseTo(1f);
        return this;
    }
}
