namespace Tovra.Platform.Timing;

/// <summary>What a frame-stepped routine yields: the thing that it waits for.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double due = 0, object? subject = null) => (Kind, Due, Subject) = (kind, due, subject);

    public static Wait NextFrame => new(WaitKind.NextFrame);

    /// <summary>Until this frame's updates, camera and layout are done.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal double Due { get; }
    internal object? Subject { get; }

    /// <summary>Game time, which a pause stops; never less than a frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, Time.Elapsed + seconds);

    /// <summary>Wall-clock time, which a pause does not stop; never less than a frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, Time.UnscaledElapsed + seconds);

    /// <summary>Asks once a frame, from the next frame on, until the answer is yes.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs other steps to their end as a stretch of this routine, starting at once.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, subject: steps);
}

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    GameTime,
    RealTime,
    Condition,
    Steps,
}
