namespace Tovra.Content.Sounds.Synthesis;

internal static class SampleBuffers
{
    /// <summary>Scales the samples so that the largest has this size.</summary>
    public static void NormaliseTo(this float[] samples, float peak)
    {
        var largest = 0f;
        foreach (var sample in samples)
            largest = Math.Max(largest, Math.Abs(sample));

        if (largest == 0f)
            return;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= peak / largest;
    }
}
