using System.Numerics;
using Tovra.Platform.Maths;

namespace Tovra.Content.Sounds.Synthesis;

/// <summary>The raw material of every sound. Lengths are in seconds and pitches in hertz.</summary>
internal static class Oscillators
{
    private const float Rate = Waveform.Rate;
    private const float HighestOvertone = 9000f;
    private const int TableSize = 1024;
    private const float VibratoHertz = 5.3f;

    /// <summary>A pure tone that glides from one pitch to another, quickly at first.</summary>
    public static Waveform Glide(float seconds, float from, float to, float wobble = 0f, float wobbleHertz = 0f)
    {
        var wave = new Waveform(seconds);
        var phase = 0f;
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            var time = i / Rate;
            var hertz = float.Lerp(to, from, MathF.Exp(-5f * time / seconds));
            wave.Samples[i] = MathF.Sin(MathF.Tau * phase);
            phase = (phase + hertz * (1f + wobble * MathF.Sin(MathF.Tau * wobbleHertz * time)) / Rate) % 1f;
        }
        return wave;
    }

    /// <summary>White noise, the same in every run.</summary>
    public static Waveform Noise(float seconds)
    {
        var wave = new Waveform(seconds);
        var rng = new Rng(wave.Samples.Length);
        for (var i = 0; i < wave.Samples.Length; i++)
            wave.Samples[i] = rng.Range(-1f, 1f);
        return wave;
    }

    /// <summary>Scattered ticks: embers, sparks and falling grit, once filtered.</summary>
    public static Waveform Crackle(float seconds, float ticksPerSecond)
    {
        var wave = new Waveform(seconds);
        var rng = new Rng(wave.Samples.Length);
        for (var i = 0; i < wave.Samples.Length; i++)
            wave.Samples[i] = rng.Value() < ticksPerSecond / Rate ? rng.Range(-1f, 1f) : 0f;
        return wave;
    }

    /// <summary>A body that rings at these multiples of its pitch. The higher a mode, the sooner it dies.</summary>
    public static Waveform Ring(float seconds, float hertz, params ReadOnlySpan<(float Ratio, float Gain)> modes)
    {
        var wave = new Waveform(seconds);
        foreach (var (ratio, gain) in modes)
        {
            if (hertz * ratio > HighestOvertone)
                continue;

            var kept = Math.Exp(-(2.5 + 1.5 * ratio) / wave.Samples.Length);
            var turn = Complex.FromPolarCoordinates(kept, Math.Tau * hertz * ratio / Rate);
            Complex swing = gain;
            for (var i = 0; i < wave.Samples.Length; i++, swing *= turn)
                wave.Samples[i] += (float)swing.Imaginary;
        }
        wave.Samples.NormaliseTo(1f);
        return wave.Fade(0.002f, seconds / 4f);
    }

    /// <summary>A steady tone with harmonics of these strengths, whose vibrato sets in as it is held.</summary>
    public static Waveform Held(float seconds, float hertz, ReadOnlySpan<float> harmonics, float vibrato = 0f)
    {
        var cycle = Cycle(harmonics[..Math.Min(harmonics.Length, (int)(HighestOvertone / hertz))]);
        var wave = new Waveform(seconds);
        var phase = 0f;
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            var (time, index) = (i / Rate, (int)phase);
            wave.Samples[i] = float.Lerp(cycle[index], cycle[(index + 1) % TableSize], phase - index);
            var sway = vibrato * Math.Min(1f, time * 2.5f) * MathF.Sin(MathF.Tau * VibratoHertz * time);
            phase = (phase + hertz * (1f + sway) * TableSize / Rate) % TableSize;
        }
        return wave;
    }

    private static float[] Cycle(ReadOnlySpan<float> harmonics)
    {
        var cycle = new float[TableSize];
        for (var harmonic = 1; harmonic <= harmonics.Length; harmonic++)
        for (var i = 0; i < TableSize; i++)
            cycle[i] += harmonics[harmonic - 1] * MathF.Sin(MathF.Tau * harmonic * i / TableSize);
        cycle.NormaliseTo(1f);
        return cycle;
    }
}
