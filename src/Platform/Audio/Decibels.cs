namespace Tovra.Platform.Audio;

/// <summary>Levels as a mixer counts them: 0 leaves a sound as it is.</summary>
public static class Decibels
{
    /// <summary>At this level and below, nothing is heard.</summary>
    public const float Silence = -80f;

    /// <summary>The factor on samples that a level stands for.</summary>
    public static float ToGain(float decibels) => decibels <= Silence ? 0f : MathF.Pow(10f, decibels / 20f);
}
