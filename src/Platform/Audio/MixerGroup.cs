namespace Tovra.Platform.Audio;

/// <summary>A channel of an <see cref="AudioMixer"/>: one level for all its sources and for the groups below it.</summary>
public sealed class MixerGroup(MixerGroup? parent = null)
{
    /// <summary>The name under which <see cref="AudioMixer.SetParameter"/> reaches this group's level.</summary>
    public string? ExposedAs { get; init; }

    internal float Level { get; set; } = 1f;

    internal float Gain => Level * (parent?.Gain ?? 1f);
}
