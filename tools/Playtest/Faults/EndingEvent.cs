namespace Tovra.Playtest.Faults;

/// <summary>What can happen in the last moments of a wave: the player's taps, the last death, a felling hit, and time.</summary>
public enum EndingEvent
{
    /// <summary>The enemy that ends the wave dies, or, for a balloon, drops its bomb and rises away.</summary>
    LastDeath,

    /// <summary>A hit that fells the castle: the last enemy's own blow at the gate while it lives, else a bomb in flight.</summary>
    Fall,

    /// <summary>The last death, and in the same frame a bomb that fells the castle.</summary>
    LastDeathThenFall,

    /// <summary>A bomb that fells the castle, and in the same frame the last death.</summary>
    FallThenLastDeath,

    /// <summary>The pause menu, for long enough that a timer would have run out, and back.</summary>
    Pause,

    Booster,
    Prize,
    OpenAll,
    NoThanks,
    Revive,
    Restart,

    /// <summary>Time passes until something changes, or for a few seconds.</summary>
    Wait,
}
