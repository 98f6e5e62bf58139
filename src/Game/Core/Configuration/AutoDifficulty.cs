namespace Tovra.Game.Core.Configuration;

/// <summary>Difficulty that follows the player's wins and losses.</summary>
public sealed class AutoDifficulty
{
    public bool IsEnabled { get; init; }

    /// <summary>The factor on the difficulty after a loss.</summary>
    public float PercentPerLoose { get; init; } = 0.9f;

    /// <summary>The factor on the difficulty after a win.</summary>
    public float PercentPerWin { get; init; } = 1.04f;

    /// <summary>The first and lowest difficulty.</summary>
    public float Start { get; init; } = 1f;
}
