namespace Tovra.Game.Core.Configuration;

/// <summary>The defense layout: placed obstacles, the defense area and the archer towers.</summary>
public sealed class OrganiseDefenseConfig
{
    public bool IsEnabled { get; init; }

    public int DefenseMaxLevel { get; init; } = 20;

    /// <summary>The castle level of the first defense-area unlock.</summary>
    public int DefenseUnlockStart { get; init; } = 3;

    /// <summary>The step between defense-area unlocks.</summary>
    public int DefenseUnlockRate { get; init; } = 5;

    /// <summary>The castle level of the first archer-tower unlock.</summary>
    public int TowerUnlockStart { get; init; } = 3;

    /// <summary>The step between archer-tower unlocks.</summary>
    public int TowerUnlockRate { get; init; } = 1;

    /// <summary>The coin price of each defense-area level.</summary>
    public IReadOnlyList<int> DefenseUpgradePrices { get; init; } =
    [
        1000,
        2000,
        5000,
        10000,
        15000,
        20000,
        25000,
        50000,
        100000,
        200000,
        300000,
        400000,
        500000,
        750000,
        1000000,
        1250000,
        1500000,
        1750000,
        2000000,
        3000000,
    ];

    public bool UpgradeableTowers { get; init; }

    public int TowersMaxLevel { get; init; } = 5;

    /// <summary>The coin price of each archer-tower level.</summary>
    public IReadOnlyList<int> TowerDefensePrices { get; init; } = [1000, 5000, 10000, 20000, 50000];
}
