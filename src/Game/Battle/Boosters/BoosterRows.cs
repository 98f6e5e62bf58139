using Tovra.Platform.Scenes;

namespace Tovra.Game.Battle.Boosters;

/// <summary>A tile for each booster taken in the level, in rows.</summary>
public sealed class BoosterRows : Component
{
    private const int MostInARow = 4;

    private readonly List<Card> _spawnedCards = [];

    public required Template<Card> CardTemplate { get; init; }

    /// <summary>Top first. Boosters that they have no room for are not shown.</summary>
    public required IReadOnlyList<Node> LayoutGroups { get; init; }

    /// <summary>Names the tiles as the boosters taken, lest they read as rewards; hidden while there are none.</summary>
    public required Node Caption { get; init; }

    public void Fill()
    {
        Clear();
        var boosters = BoosterManager.Required.GetAllActiveCards();
        var perRow = Math.Min(boosters.Count / 2 + 1, MostInARow);
        Caption.Active = boosters.Count > 0;

        foreach (var (row, boostersOfRow) in LayoutGroups.Zip(boosters.Chunk(perRow)))
        {
            row.Active = true;
            foreach (var booster in boostersOfRow)
            {
                var card = CardTemplate.Spawn(row);
                card.Init(booster, isFinalScreen: true, onSelected: null);
                card.IsSpecial(booster.CurrentLevel == booster.BoosterCard.MaxLevel);
                _spawnedCards.Add(card);
            }
        }
    }

    public void Clear()
    {
        foreach (var card in _spawnedCards)
            card.Node.Destroy();
        _spawnedCards.Clear();

        foreach (var row in LayoutGroups)
            row.Active = false;
        Caption.Active = false;
    }
}
