using Tovra.Game.Core.Common;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Maths;

namespace Tovra.Game.Rewards.Chests;

/// <summary>The chest kinds and the order in which they are won. <see cref="Load"/> checks the authored lists.</summary>
public sealed class ChestsGlobalConfig
{
    public int MaxChests { get; init; } = 4;
    public int MaxFreeChests { get; init; } = 3;

    public required IReadOnlyList<ChestConfig> Kinds { get; init; }
    public required IReadOnlyList<string> AuthoredCycle { get; init; }
    public required IReadOnlyList<string> AuthoredTutorialCycle { get; init; }
    public required IReadOnlyList<ItemConfig> AuthoredLootables { get; init; }

    /// <summary>The chest that ends the tutorial cycle when the defense layout is on.</summary>
    public required string OrganiseDefenseTutorial { private get; init; }

    /// <summary>Stands in for a cycle entry that names no kind.</summary>
    public required ChestConfig DefaultChest { get; init; }

    public required ChestConfig FreeChest { get; init; }
    public required IReadOnlyList<FreeChestImprovement> FreeChestImprovements { get; init; }

    /// <summary>The chance, 0..1, of each try to raise a card unit's rarity.</summary>
    public required float LootUpgradePercent { get; init; }

    public required ItemConfig GoldConfig { get; init; }
    public required ItemConfig GemConfig { get; init; }

    /// <summary>The kinds by their ID in lower case.</summary>
    public Dictionary<string, ChestConfig> Configs { get; } = [];

    public IReadOnlyList<string> ChestCycleIDs { get; private set; } = [];

    /// <summary>The cycle that a new player goes through once.</summary>
    public IReadOnlyList<string> ChestTutorialCycle { get; private set; } = [];

    public IReadOnlyList<ItemConfig> LootableConfigs { get; private set; } = [];

    public string GetOrganiseTutorialID() => OrganiseDefenseTutorial;

    public void Load()
    {
        Configs.Clear();
        foreach (var kind in Kinds)
            Configs[kind.ID.ToLowerInvariant()] = kind;

        var tutorialCycle = AuthoredTutorialCycle.Copy();
        if (RemoteConfigLoader.OrganiseDefenseConfig.IsEnabled && tutorialCycle.Count > 0)
            tutorialCycle[^1] = OrganiseDefenseTutorial;

        ChestCycleIDs = [.. AuthoredCycle.Select(Checked)];
        ChestTutorialCycle = [.. tutorialCycle.Select(Checked)];
        LootableConfigs = [.. AuthoredLootables.Where(DeckGlobalConfig.IsInPlay)];
    }

    public void SetChestGoldCurve(string id, Curve curve) => FindKind(id)?.MoneyAmountCurve = curve;

    public void SetChestCardCurve(string id, Curve curve) => FindKind(id)?.CardAmountCurve = curve;

    private string Checked(string id)
    {
        if (Configs.ContainsKey(id.ToLowerInvariant()))
            return id.ToLowerInvariant();

        Log.Error($"Invalid chest ID : {id}");
        return DefaultChest.ID;
    }

    private ChestConfig? FindKind(string id)
    {
        var kind = Kinds.FirstOrDefault(kind => kind.ID == id);
        if (kind is null)
            Log.Error($"Chest not found : {id}");
        return kind;
    }

    /// <summary>The chance, 0..1, that a free chest turns into this better one.</summary>
    public sealed record FreeChestImprovement(float Percent, ChestConfig Chest);
}
