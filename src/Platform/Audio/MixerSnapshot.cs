namespace Tovra.Platform.Audio;

/// <summary>A setting of a mixer: a level in decibels for some of its groups. The others stay as they are.</summary>
public sealed class MixerSnapshot(params (MixerGroup Group, float Decibels)[] levels)
{
    internal (MixerGroup Group, float Decibels)[] Levels => levels;
}
