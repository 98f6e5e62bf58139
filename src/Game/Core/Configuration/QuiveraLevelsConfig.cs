namespace Tovra.Game.Core.Configuration;

/// <summary>The pace and the difficulty of levels.</summary>
public sealed class QuiveraLevelsConfig
{
    /// <summary>Every how many waves a booster is offered.</summary>
    public int PopUpRate { get; init; } = 2;

    /// <summary>A walking enemy's speed depends on how far it has left to go.</summary>
    public bool DynamicSpeed { get; init; } = true;

    /// <summary>An interstitial may follow the mystery loot.</summary>
    public bool FSOnMystery { get; init; } = true;

    /// <summary>Governs the mystery loot's extra pick.</summary>
    public bool RVOnMystery { get; init; } = true;

    /// <summary>Accepted in a file, without effect: no interstitial follows a booster pick.</summary>
    public bool FSOnBooster { get; init; }

    /// <summary>The win screen shows the plain reward instead of the multiplier bar.</summary>
    public bool DisableEndMultiplier { get; init; }

    /// <summary>The wave generator uses its second set of levels.</summary>
    public bool UseSecondaryLevels { get; init; }

    /// <summary>The level indices at which the difficulty steps.</summary>
    public IReadOnlyList<int> LevelDifficultyTreshold { get; init; } =
    [2, 14, 17, 26, 29, 38, 41, 50, 53, 62, 65, 74, 77, 86, 89, 98, 101, 110, 122];

    /// <summary>The enemy health factor of each step.</summary>
    public IReadOnlyList<float> LevelDifficultyValues { get; init; } =
    [0.7f, 0.5f, 0.8f, 0.6f, 1.1f, 0.8f, 1.5f, 1.1f, 1.8f, 1.4f, 2.3f, 1.6f, 2.6f, 1.8f, 3f, 2.1f, 3.5f, 2.4f, 3f];

    /// <summary>The enemy damage factor of each step.</summary>
    public IReadOnlyList<float> LevelDamageDifficultyValues { get; init; } =
    [1f, 1f, 1.1f, 1.1f, 1.2f, 1.2f, 1.3f, 1.3f, 1.4f, 1.4f, 1.5f, 1.5f, 1.6f, 1.6f, 1.7f, 1.7f, 1.8f, 1.8f, 2f];

    /// <summary>The enemy speed factor of each step.</summary>
    public IReadOnlyList<float> LevelSpeedDifficultyValues { get; init; } = [1f];
}
