namespace Tovra.Game.Core.Effects;

/// <summary>An entry effect that comes to rest after a set time.</summary>
public abstract class TimedEntryEffect : EntryEffect
{
    /// <summary>Seconds of game time, after the delay.</summary>
    public float Duration { get; set; } = 0.4f;
}
