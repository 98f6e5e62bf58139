/*
 * Gathers the weapon, squad and obstacle cards into one deck configuration, and builds the
 * managers that hold the deck and the castle's experience. DeckManager() turns each entry into a
 * card through ToCard and splits the upgrade rows into parallel lists, while XPManager() passes on
 * the castle's two lists. Check compares the lengths of these tables with what they must cover,
 * reading from the data set that it is given and building no manager.
 */
using Tovra.Content.Sprites;
using Tovra.Game.Core.DataRules;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Data.Cards;

/// <summary>Every card of the game, and the tables by which cards and the castle level up.</summary>
internal static class CardCatalog
{
    internal const string DeckFile = "deck.json";
    internal const string CastleFile = "castle.json";

    /// <summary>
    /// An iterator, so the three files are read as it is enumerated, and again on each new
    /// enumeration. The order here is the order of the cards in Configs.
    /// </summary>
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
        var deck = DataFile.Read<Deck>(DeckFile);
        // The cost, copies and experience lists come from the same rows in the same order, so one
        // index means the same upgrade in all three.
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
        var castle = DataFile.Read<Castle>(CastleFile);
        var config = new XPGlobalConfig(castle.ExperienceForNextLevel, castle.Health);
        return new Node("Experience manager").Attach(new XPManager { Config = config });
    }

    /// <summary>The tables must reach every rarity and every castle level that the game reads them at.</summary>
    public static void Check(DataSet data)
    {
        var deck = data.Read<Deck>(DeckFile);
        // Counted from the enum, so adding a rarity makes the deck file fault until it gives that
        // rarity a start level.
        var rarities = Enum.GetValues<Rarity>().Length;
        if (deck.StartLevelPerRarity.Length != rarities)
            throw DataFile.Fault(
                DeckFile,
                "startLevelPerRarity",
                $"it needs one level for each of the {rarities} rarities"
            );

        // The castle's health gives the number of levels unless it is the shorter list.
        var castle = data.Read<Castle>(CastleFile);
        // A step leads from one level to the next, so there is one step fewer than levels. With 5
        // health values, 4 steps pass; 3 steps fault here, asking for 4; 6 steps mean 7 levels,
        // and the second test faults on "health" instead.
        var (steps, levels) = (castle.ExperienceForNextLevel.Length, castle.Health.Length);
        if (steps + 1 < levels)
            throw DataFile.Fault(
                CastleFile,
                "experienceForNextLevel",
                $"it needs one value for each castle level but the last, {levels - 1} for the {levels} levels of "
                    + $"\"health\", not {steps}"
            );
        if (levels < steps + 1)
            throw DataFile.Fault(
                CastleFile,
                "health",
                $"it needs one value for each of the {steps + 1} castle levels, not {levels}"
            );
    }

    internal sealed record Deck(
        [property: NotNegative] int[] StartLevelPerRarity,
        [property: RefersTo(typeof(Sprite))] Dictionary<DeckCardGenericConfig.StatsType, string> StatIcons,
        Upgrade[] Levels
    );

    /// <summary>
    /// One row of the deck's upgrade table; keeping the three numbers together means that none of
    /// the lists made from it can be longer than another.
    /// </summary>
    internal sealed record Upgrade(
        [property: Positive] int Copies,
        [property: Positive] int Coins,
        [property: Positive] int Experience
    );

    internal sealed record Castle([property: Positive] int[] ExperienceForNextLevel, [property: Positive] int[] Health);
}
