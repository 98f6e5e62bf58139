using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Tour;

/// <summary>One place on the tour: a run of its own, and what to do and photograph in it.</summary>
internal sealed record Stop(string Name, Func<GameSetup, GameDriver> Start, Action<GameDriver, Photographer> Visit)
{
    /// <summary>A stop in the real game, from the moment that its loading overlay has gone.</summary>
    /// <remarks>The tour's own seed holds, and so does its preset unless the stop names one.</remarks>
    public static Stop InGame(string name, GameSetup setup, Action<GameDriver, Photographer> visit) =>
        new(
            name,
            tour => GameDriver.Start(setup with { Seed = tour.Seed, Config = setup.Config ?? tour.Config }),
            visit
        );

    /// <summary>A stop on an empty engine, where the visit stages what it wants to show.</summary>
    public static Stop Staged(string name, Action<GameDriver, Photographer> visit) =>
        new(name, GameDriver.Empty, visit);
}
