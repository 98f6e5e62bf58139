using Tovra.Platform.Audio;

namespace Tovra.Game.Core.Audio;

/// <summary>One named entry in the table of the <see cref="AudioManager"/>.</summary>
/// <param name="Pintch">The pitch; 1 plays the clip as it is.</param>
public sealed record Sounds(string Name, AudioClip? Clip, float Volume, float Pintch = 1f, bool Loop = false)
{
    /// <summary>The source that plays this entry, from the manager's creation on.</summary>
    public AudioSource? Source { get; internal set; }
}
