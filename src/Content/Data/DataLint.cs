/*
 * Gathers the faults of the game's data in stages and returns them as lines of text. FindFaults
 * first has a DataWalker go through each listed file, which adds range faults to the shared list
 * and notes the IDs it meets, and then checks the icons. MatchIDs compares those IDs with each
 * other and with the code's tables, MatchCode looks for code to go with the data, and the loaders'
 * own checks come last. A later stage runs only while the list is empty, so it does not work from
 * data already found wrong.
 */
using Tovra.Content.Data.Cards;
using Tovra.Content.Screens.Chests;
using Tovra.Content.Screens.DevTools;
using Tovra.Content.Screens.StandIn;
using Tovra.Content.Templates.Enemies;
using Tovra.Content.Templates.Traps;
using Tovra.Game.Battle.Boosters;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Core.Screens;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Rewards.Chests;
using Tovra.Game.Rewards.Missions;
using Tovra.Game.Rewards.Track;
using Tovra.Game.Store.Packs;
using Tovra.Platform.Graphics;
using Tovra.Platform.Publisher;

namespace Tovra.Content.Data;

/// <summary>
/// Checks every data file before the game starts: its shape, the range of each number, each ID that it names, and
/// that the code has a look for everything that the data lists and an entry for everything that the code names.
/// </summary>
public static class DataLint
{
    /// <summary>What each data file holds. A file that is not here is read by nothing.</summary>
    private static IReadOnlyDictionary<string, Type> Shapes =>
        new Dictionary<string, Type>
        {
            [BoosterCatalog.File] = typeof(BoosterCatalog.BoosterFile),
            [CardCatalog.CastleFile] = typeof(CardCatalog.Castle),
            [MessagePage.File] = typeof(MessagePage.Sentences),
            [ChestCatalog.File] = typeof(ChestCatalog.Chests),
            [RewardCatalog.CalendarFile] = typeof(RewardCatalog.Calendar),
            [CardCatalog.DeckFile] = typeof(CardCatalog.Deck),
            [EnemyManagers.File] = typeof(EnemyEntry[]),
            [LevelBook.File] = typeof(LevelBook.Lists),
            [RewardCatalog.MissionsFile] = typeof(RewardCatalog.MissionLists),
            [MysteryLootScreen.File] = typeof(MysteryLootScreen.Prizes),
            [ObstacleEntry.File] = typeof(ObstacleEntry[]),
            [FieldProps.File] = typeof(FieldProps.Numbers),
            [RewardCatalog.TrackFile] = typeof(ExperienceRewardStructure),
            [SquadEntry.File] = typeof(SquadEntry[]),
            [SystemOverlay.File] = typeof(Product[]),
            [StoreCatalog.File] = typeof(StoreCatalog.Store),
            [WaveBook.File] = typeof(WaveBook),
            [WeaponEntry.File] = typeof(WeaponEntry[]),
        };

    /// <summary>How a fault names each kind of entry that an ID can stand for.</summary>
    private static IReadOnlyDictionary<Type, string> Kinds =>
        new Dictionary<Type, string>
        {
            [typeof(ChestConfig)] = $"a chest of {ChestCatalog.File}",
            [typeof(DeckCardGenericConfig)] = "a card",
            [typeof(ItemConfig)] = $"a card, {string.Join(" or ", ChestCatalog.Money.Select(id => $"\"{id}\""))}",
            [typeof(BoosterCardSO)] = $"a booster of {BoosterCatalog.File}",
            [typeof(Sprite)] = "an icon (an .svg file under Icons)",
            [typeof(MissionSO)] = "a mission",
            [typeof(PurchaseConfig)] = "a pack",
        };

    /// <summary>Every fault found, one a line; none when the data can be played.</summary>
    public static IReadOnlyList<string> FindFaults(DataSet data, CodeTables code)
    {
        List<string> faults = [];
        // The walker adds to this same list, so its faults also hold back the stages below.
        var walker = new DataWalker(faults);
        foreach (var stray in data.Texts.Keys.Except(Shapes.Keys))
            faults.Add(DataFile.Fault(stray, "", "nothing in the game reads this file").Message);
        // Each file has its own Try, so one that is missing or cannot be parsed costs a line and
        // the others are still walked. The parsed objects stay in the DataSet, where MatchCode's
        // reads of the same file and shape find them again.
        foreach (var (file, shape) in Shapes)
            Try(faults, () => walker.Walk(file, data.Read(file, shape)));
        faults.AddRange(IconCheck.Faults(code));

        // A file that could not be read leaves its IDs out of the walker's lists, and sound
        // references to them would then look wrong.
        if (faults.Count == 0)
            MatchIDs(walker, code, faults);
        if (faults.Count == 0)
            MatchCode(data, code, faults);

        // The loaders' own checks assume that the shapes and IDs are sound.
        if (faults.Count == 0)
        {
            // With a Try for each loader, a check that throws gives one fault and the next check
            // still runs.
            Try(faults, () => EnemyCatalog.Check(data));
            Try(faults, () => ObstacleTemplates.Check(data));
            Try(faults, () => LevelBook.Check(data));
            Try(faults, () => CardCatalog.Check(data));
            Try(faults, () => BoosterCatalog.Check(data));
            Try(faults, () => ChestCatalog.Check(data, code.Icons.Keys.ToHashSet()));
            Try(faults, () => StoreCatalog.Check(data, Known(walker, typeof(DeckCardGenericConfig))));
        }

        // Two checks may come upon one slip; it is told once.
        return faults.Distinct().ToList();
    }

    /// <summary>
    /// Works on what the walker noted: first IDs given twice, then references to nothing, then
    /// chests that the code names and the data lacks. Kinds are compared exactly, with one
    /// widening: a reference to an ItemConfig may also name one of ChestCatalog.Money.
    /// </summary>
    private static void MatchIDs(DataWalker walker, CodeTables code, List<string> faults)
    {
        // Of two cards with one ID, one that the game has a look for is the one that was meant.
        bool HasLook(DataWalker.Place where, string id) =>
            where.File switch
            {
                WeaponEntry.File => code.Weapons.Contains(id),
                SquadEntry.File => code.Squads.Contains(id),
                _ => false,
            };
        // Kind and ID make the key together, so a chest and a card may share an ID while two cards
        // may not.
        foreach (var twin in walker.Identifiers.GroupBy(id => (id.Kind, id.ID)).Where(uses => uses.Count() > 1))
        {
            var id = twin.Key.ID;
            // False sorts before true and ties keep their order, so an entry with a look comes
            // first and the other takes the blame. If a weapon and a squad both have the ID
            // "guard" and only code.Squads holds it, the fault is put on the weapon's file and
            // points to the squad's. Three entries with one ID still give one fault.
            var uses = twin.Select(use => use.Where).OrderBy(where => !HasLook(where, id)).ToList();
            var (first, second) = (uses[0], uses[1]);
            var elsewhere = first.File == second.File ? "" : $", in {first.File}";
            faults.Add(
                DataFile.Fault(second.File, second.ToString(), $"another entry has the ID \"{id}\"{elsewhere}").Message
            );
        }

        // A lookup gives an empty sequence for a kind that no entry identifies, so the reads below
        // need no test for a missing key.
        var known = walker.Identifiers.ToLookup(id => id.Kind, id => id.ID);
        var icons = code.Icons.Keys.ToHashSet();
        IReadOnlySet<string> KnownOf(Type kind) =>
            kind == typeof(Sprite) ? icons
            : kind == typeof(ItemConfig) ? [.. known[kind], .. ChestCatalog.Money]
            : known[kind].ToHashSet();

        // A kind that a RefersTo rule names needs its line in Kinds, because the wording of the
        // fault looks it up there.
        foreach (
            var (kind, id, where) in walker.References.Where(reference =>
                !KnownOf(reference.Kind).Contains(reference.ID)
            )
        )
            faults.Add(DataFile.Fault(where.File, where.ToString(), $"\"{id}\" is not {Kinds[kind]}").Message);

        foreach (var chest in code.ChestIDs.Where(id => !known[typeof(ChestConfig)].Contains(id)))
            faults.Add(
                DataFile
                    .Fault(ChestCatalog.File, chest, "the game's rewards name this chest, but it has no entry")
                    .Message
            );
    }

    /// <summary>
    /// Goes from the data to the code for weapons, squads and obstacles, and from an enum to the
    /// code's tables for enemy bodies and screens.
    /// </summary>
    private static void MatchCode(DataSet data, CodeTables code, List<string> faults)
    {
        void Require(bool holds, string file, string entry, string problem)
        {
            if (!holds)
                faults.Add(DataFile.Fault(file, entry, problem).Message);
        }

        // The enum is walked and not the file, so a new EnemyType is a fault until it has a body,
        // even if no row uses it.
        foreach (var type in Enum.GetValues<EnemyType>())
            Require(
                code.EnemyBodies.Contains(type),
                EnemyManagers.File,
                $"{type}",
                "the game has no body for this enemy type"
            );
        foreach (var weapon in data.Read<WeaponEntry[]>(WeaponEntry.File))
            Require(
                code.Weapons.Contains(weapon.ID),
                WeaponEntry.File,
                weapon.ID,
                "the game has no weapon for this card"
            );
        foreach (var squad in data.Read<SquadEntry[]>(SquadEntry.File))
            Require(
                code.Squads.Contains(squad.ID),
                SquadEntry.File,
                squad.ID,
                "the game has no figures for this squad"
            );
        foreach (var obstacle in data.Read<ObstacleEntry[]>(ObstacleEntry.File))
            Require(
                code.Obstacles.Contains(obstacle.Type),
                ObstacleEntry.File,
                $"{obstacle.ID}, type",
                $"the game cannot build an obstacle of type {obstacle.Type}"
            );

        // The count must be exactly one: none reads "not at all" and two reads "2 times". The slip
        // is in the code's own list, so the line names no data file.
        foreach (var type in Enum.GetValues<ScreenType>())
        {
            var count = code.Screens.Count(screen => screen == type);
            if (count != 1)
                faults.Add(
                    $"The list of screens holds {type} {(count == 0 ? "not at all" : $"{count} times")}; it must hold every screen once."
                );
        }
    }

    private static IReadOnlySet<string> Known(DataWalker walker, Type kind) =>
        walker.Identifiers.Where(id => id.Kind == kind).Select(id => id.ID).ToHashSet();

    /// <summary>
    /// Turns a thrown data fault into a line of the list so that checking can go on. Only
    /// InvalidDataException is caught; another exception passes through to the caller of
    /// FindFaults.
    /// </summary>
    private static void Try(List<string> faults, Action check)
    {
        try
        {
            check();
        }
        catch (InvalidDataException fault)
        {
            faults.Add(fault.Message);
        }
    }
}
