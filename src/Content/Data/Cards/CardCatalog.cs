namespace Tovra.Content.Data.Cards;

/// <summary>Every card of the game, and the tables by which cards and the castle level up.</summary>
internal static class CardCatalog
{
    private static IEnumerable<CardEntry[]> Files
    {
        get
        {
            yield return DataFile.Read<WeaponEntry[]>(WeaponEntry.File);
            yield return DataFile.Read<SquadEntry[]>(SquadEntry.File);
            yield return DataFile.Read<ObstacleEntry[]>(ObstacleEntry.File);
        }
    }

    public static DeckManager DeckManager()
    {
        var deck = DataFile.Read<DeckFile>("deck.json");
        var config = new DeckGlobalConfig
        {
            Configs = [.. Files.SelectMany(entries => entries).Select(entry => entry.ToCard())],
            StartLevelPerRarity = deck.StartLevelPerRarity,
            LevelsCost = [.. deck.Levels.Select(level => level.Coins)],
            LevelsCards = [.. deck.Levels.Select(level => level.Copies)],
            LevelsXPGiven = [.. deck.Levels.Select(level => level.Experience)],
            StatsIcons = deck.StatIcons.ToDictionary(stat => stat.Key, stat => Icons.Named(stat.Value)),
        };
        return new Node("Deck manager").Attach(new DeckManager { Config = config });
    }

    public static XPManager XPManager()
    {
        var castle = DataFile.Read<CastleFile>("castle.json");
        var config = new XPGlobalConfig(castle.ExperienceForNextLevel, castle.Health);
        return new Node("Experience manager").Attach(new XPManager { Config = config });
    }

    private sealed record DeckFile(
        int[] StartLevelPerRarity,
        Dictionary<DeckCardGenericConfig.StatsType, string> StatIcons,
        Upgrade[] Levels
    );

    private sealed record Upgrade(int Copies, int Coins, int Experience);

    private sealed record CastleFile(int[] ExperienceForNextLevel, int[] Health);
}
