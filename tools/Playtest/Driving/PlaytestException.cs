namespace Tovra.Playtest.Driving;

/// <summary>A run failed. The message says why, and where the run stood.</summary>
public class PlaytestException(string message) : Exception(message)
{
    /// <summary>The same kind of failure in other words.</summary>
    public PlaytestException Reworded(string words) =>
        this is DeadEndException ? new DeadEndException(words) : new PlaytestException(words);
}
