using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests;

/// <summary>The real game without a window, past its loading overlay. An error that it logs fails the test.</summary>
public sealed partial class TestGame : GameDriver
{
    public TestGame(GameSetup setup)
        : base(setup) => WaitUntilLoaded();

    /// <summary>The very first launch.</summary>
    public static TestGame Fresh(string? config = null) => new(GameSetup.Fresh.WithConfig(config));

    /// <inheritdoc cref="GameSetup.AtLevel"/>
    public static TestGame AtLevel(int levelIndex, string? config = null) =>
        new(GameSetup.AtLevel(levelIndex).WithConfig(config));
}
