using Tovra.Game.Core.Configuration;
using Tovra.Game.Deck.Cards;
using Tovra.Platform.Graphics;

namespace Tovra.Game.Deck.Collection;

/// <summary>The card table and the level table. <see cref="Load"/> derives the lookups from the authored lists.</summary>
public sealed class DeckGlobalConfig
{
    public required IReadOnlyList<DeckCardGenericConfig> Configs { get; init; }

    /// <summary>The first real level of a card, by rarity. A rarity past the end uses the last entry.</summary>
    public required IReadOnlyList<int> StartLevelPerRarity { get; init; }

    public required IReadOnlyList<int> LevelsCost { get; set; }
    public required IReadOnlyList<int> LevelsCards { get; set; }
    public required IReadOnlyList<int> LevelsXPGiven { get; set; }
    public required IReadOnlyDictionary<DeckCardGenericConfig.StatsType, Sprite> StatsIcons { get; init; }

    /// <summary>The cards in play, by ID, in authoring order.</summary>
    public OrderedDictionary<string, DeckCardGenericConfig> ConfigsDic { get; } = [];

    public Dictionary<Rarity, List<DeckCardGenericConfig>> ConfigsRarityDic { get; private set; } = [];
    public Dictionary<Type, List<DeckCardGenericConfig>> ConfigsTypeDic { get; private set; } = [];
    public IReadOnlyList<LevelConfig> Levels { get; private set; } = [];

    public void Load()
    {
        var inPlay = Configs.Where(IsInPlay).ToList();

        ConfigsDic.Clear();
        foreach (var card in inPlay)
            ConfigsDic[card.ID] = card;
        ConfigsRarityDic = inPlay
            .GroupBy(card => card.Rarity)
            .ToDictionary(cards => cards.Key, cards => cards.ToList());
        ConfigsTypeDic = inPlay
            .GroupBy(card => card.GetType())
            .ToDictionary(cards => cards.Key, cards => cards.ToList());

        Levels =
        [
            .. LevelsCost
                .Zip(LevelsCards, LevelsXPGiven)
                .Select(row => new LevelConfig(row.First, row.Second, row.Third)),
        ];
    }

    /// <summary>Obstacle cards exist only together with the defense layout.</summary>
    public static bool IsInPlay(ItemConfig item) =>
        item is not DeckCardObstacleConfig || RemoteConfigLoader.OrganiseDefenseConfig.IsEnabled;

    /// <summary>Fills the card with that ID from a designer's sheet; false when there is no such card.</summary>
    public bool EditorValueConfigUpdate(string id, SheetCardStats[] rows)
    {
        var card = Configs.FirstOrDefault(card => card.ID == id);
        card?.EditorValueConfigUpdate(rows);
        return card is not null;
    }

    public void SetLevelCost(IReadOnlyList<int> list) => LevelsCost = list;

    public void SetLevelCards(IReadOnlyList<int> list) => LevelsCards = list;

    public void SetLevelXP(IReadOnlyList<int> list) => LevelsXPGiven = list;

    /// <summary>What one upgrade takes in coins and copies, and gives in castle experience.</summary>
    public sealed record LevelConfig(int Cost, int CardsNeeded, int XPGiven);

    /// <summary>A tagged row of a designer's sheet.</summary>
    public sealed record SheetCardStats(string Tag, SheetLevel[] Stats);

    public sealed record SheetLevel(int Index, string Value);
}
