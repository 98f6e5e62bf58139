namespace Tovra.Playtest.Tour;

/// <summary>One place on the tour: a run of its own, and what to do and photograph in it.</summary>
internal sealed record Stop(string Name, Func<GameSetup, GameDriver> Start, Action<GameDriver, Photographer> Visit)
{
    /// <summary>A stop on an empty engine, where the visit stages what it wants to show.</summary>
    public static Stop Staged(string name, Action<GameDriver, Photographer> visit) =>
        new(name, GameDriver.Empty, visit);
}
