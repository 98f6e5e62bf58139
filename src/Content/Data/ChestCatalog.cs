namespace Tovra.Content.Data;

/// <summary>The chest kinds and the order in which they are won. Every card can come out of a chest.</summary>
internal static class ChestCatalog
{
    private const string File = "chests.json";

    public static ChestsManager Manager() =>
        new Node(nameof(ChestsManager)).Attach(
            new ChestsManager { Config = Read(DeckManager.Required.Config.Configs) }
        );

    private static ChestsGlobalConfig Read(IReadOnlyList<ItemConfig> cards)
    {
        var data = DataFile.Read<Chests>(File);
        var gold = new GoldItemConfig
        {
            ID = "coins",
            Name = "Coins",
            Icon = Icons.CoinsMedium,
        };
        var gems = new GemItemConfig
        {
            ID = "gems",
            Name = "Gems",
            Icon = Icons.Gem,
        };
        var items = cards.Append(gold).Append(gems).ToDictionary(item => item.ID);
        var kinds = data.Kinds.ToDictionary(kind => kind.ID, kind => Build(kind, items));

        return new ChestsGlobalConfig
        {
            Kinds = [.. kinds.Values],
            AuthoredCycle = [.. data.Cycle.Select(id => kinds.Resolve(id, File, "cycle").ID)],
            AuthoredTutorialCycle = [.. data.TutorialCycle.Select(id => kinds.Resolve(id, File, "tutorialCycle").ID)],
            OrganiseDefenseTutorial = kinds.Resolve(data.OrganiseDefenseTutorial, File, "organiseDefenseTutorial").ID,
            DefaultChest = kinds.Resolve(data.DefaultChest, File, "defaultChest"),
            FreeChest = kinds.Resolve(data.FreeChest, File, "freeChest"),
            FreeChestImprovements =
            [
                .. data.FreeChestImprovements.Select(entry => new ChestsGlobalConfig.FreeChestImprovement(
                    entry.Percent,
                    kinds.Resolve(entry.Chest, File, "freeChestImprovements")
                )),
            ],
            AuthoredLootables = cards,
            LootUpgradePercent = data.LootUpgradePercent,
            GoldConfig = gold,
            GemConfig = gems,
        };
    }

    private static ChestConfig Build(Kind kind, Dictionary<string, ItemConfig> items) =>
        new()
        {
            ID = kind.ID,
            Name = kind.Name,
            Rarity = kind.Rarity,
            Duration = kind.Duration,
            CardAmountCurve = kind.Cards,
            MoneyAmountCurve = kind.Coins,
            DifferentItemCount = kind.DifferentItems,
            IconClosed = Icons.Named(kind.Icon),
            IconOpened = Icons.Named($"{kind.Icon}Open"),
            ForcedRarities = kind.ForcedRarities ?? [],
            ForcedLoot =
            [
                .. (kind.ForcedLoot ?? []).Select(line => new ChestLoot.Loot(
                    items.Resolve(line.Item, File, kind.ID),
                    line.Amount
                )),
            ],
        };

    private sealed record Chests(
        Kind[] Kinds,
        string[] TutorialCycle,
        string OrganiseDefenseTutorial,
        string[] Cycle,
        string DefaultChest,
        string FreeChest,
        Improvement[] FreeChestImprovements,
        float LootUpgradePercent
    );

    private sealed record Kind(
        string ID,
        string Name,
        string Icon,
        Rarity Rarity,
        float Duration,
        Curve Cards,
        Curve Coins,
        int DifferentItems,
        ChestConfig.ForcedRarity[]? ForcedRarities = null,
        Line[]? ForcedLoot = null
    );

    private sealed record Line(string Item, int Amount);

    private sealed record Improvement(string Chest, float Percent);
}
