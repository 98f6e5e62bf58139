namespace Tovra.Platform.Audio;

/// <summary>Keeps a stereo mix under full scale by turning it down quickly at a peak and slowly back up.</summary>
internal sealed class Limiter
{
    /// <summary>Below this a sample passes untouched.</summary>
    private const float Threshold = 0.8f;

    private const float Ceiling = 0.98f;
    private const float Attack = 1f / (0.0005f * AudioClip.SampleRate);
    private const float Release = 1f / (0.15f * AudioClip.SampleRate);

    private float _level = Threshold;

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = Math.Max(Threshold, Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1])));
            _level += (peak - _level) * (peak > _level ? Attack : Release);

            var gain = Threshold / _level;
            stereo[i] = RoundOff(stereo[i] * gain);
            stereo[i + 1] = RoundOff(stereo[i + 1] * gain);
        }
    }

    /// <summary>Bends what slips past the attack under the ceiling.</summary>
    private static float RoundOff(float sample)
    {
        const float Room = Ceiling - Threshold;
        var excess = Math.Abs(sample) - Threshold;
        return excess <= 0f ? sample : MathF.CopySign(Threshold + Room * MathF.Tanh(excess / Room), sample);
    }
}
