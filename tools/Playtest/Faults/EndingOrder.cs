namespace Tovra.Playtest.Faults;

/// <summary>One order of events tried on a scene, how the attempt ended, and what went wrong, if anything.</summary>
public sealed record EndingOrder(EndingScene Scene, IReadOnlyList<EndingEvent> Events, string Outcome, string? Fault)
{
    public bool IsDeadEnd { get; init; }

    public bool Failed => Fault is not null;

    public override string ToString() =>
        $"{Scene}: {(Events.Count == 0 ? "nothing" : string.Join(", ", Events))} -> {Outcome}"
        + (Fault is null ? "" : $"\n  {Fault.ReplaceLineEndings("\n  ")}");
}
