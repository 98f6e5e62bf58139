/*
 * Plays the hand-made levels with the average bot on several seeds and prints a table with a row
 * for each level. A first game serves only to read the level definitions; then each seed plays its
 * whole campaign, and only after that is the table written. A row joins what the level holds, the
 * means of its wins and one outcome for each seed.
 */
using System.CommandLine;
using Tovra.Content.Screens.Toolkit;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Rewards.Experience;
using Tovra.Playtest.Bot;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Verbs;

internal sealed class BalanceVerb()
    : Verb("balance", "Has the average player play the hand-made levels on three seeds, and prints a Markdown table.")
{
    private const int Seeds = 3;

    protected override IEnumerable<Option> Options => [];

    protected override void Run(ParseResult arguments, GameSetup setup, Report report)
    {
        var levels = HandMadeLevels(setup);
        // Consecutive seeds from the given one: 7 leads to 7, 8 and 9.
        var seeds = Enumerable.Range(setup.Seed, Seeds).ToList();
        var runs = seeds.ConvertAll(seed => Play(setup with { Seed = seed }, levels.Count, report));

        string[] headings = ["Level", "Waves", "Enemies", "Largest wave", "New", "Castle", "Weapon", "Minutes"];
        report.Progress(Row([.. headings, .. seeds.Select(seed => $"Seed {seed}")]));
        report.Progress(Row(Enumerable.Repeat("---", headings.Length + Seeds)));

        // Carried from row to row, so the "New" column is right only if the levels are visited in
        // order.
        HashSet<string> met = [];
        foreach (var (index, level) in levels.Index())
        {
            // A lookup gives an empty sequence for a missing key, so a level without tries ends up
            // as a blank cell.
            var tries = runs.ConvertAll(run => run[index].ToList());
            report.Progress(Row([$"{index + 1}", .. Army(level, met), .. Standing(tries), .. tries.Select(Outcome)]));
        }
    }

    private static List<WaveDataSO> HandMadeLevels(GameSetup setup)
    {
        using var game = GameDriver.Start(setup);
        game.WaitUntilLoaded();
        // Copied into a list before the game is disposed of.
        return [.. LevelPatternGenerator.Required.WaveDefinitions];
    }

    /// <summary>The tries by level index.</summary>
    private static ILookup<int, Try> Play(GameSetup setup, int levels, Report report)
    {
        report.Progress($"Playing seed {setup.Seed}.");
        using var game = GameDriver.Start(setup);
        List<Try> tries = [];
        // Try.Of runs inside the callback, so it reads the castle and weapon levels as they stand
        // after that attempt, not at the end of the campaign.
        new Campaign(game, new Player(game, Skill.Average, setup.Seed)).Play(
            levels,
            attempt => tries.Add(Try.Of(attempt))
        );
        return tries.ToLookup(made => made.Attempt.Level);
    }

    private static string Row(IEnumerable<string> cells) => $"| {string.Join(" | ", cells)} |";

    /// <param name="met">The enemy types of the earlier levels; this level's are added.</param>
    private static string[] Army(WaveDataSO level, HashSet<string> met)
    {
        var waves = level.WaveDefinitions.Select(wave => wave.CellDefinitions).ToList();
        // HashSet.Add is true only for a name it did not hold, so the filter drops repeats and
        // records new types in one pass. Max needs at least one wave.
        return
        [
            $"{level.TotalWaves}{(level.TimedWaves ? ", timed" : "")}",
            $"{level.TotalEnemies}",
            $"{waves.Max(wave => wave.Count)}",
            string.Join(", ", waves.SelectMany(wave => wave).Select(cell => cell.Name).Where(met.Add)),
        ];
    }

    /// <summary>The means over the seeds that won the level.</summary>
    private static string[] Standing(List<List<Try>> tries)
    {
        var wins = tries.SelectMany(seed => seed).Where(made => made.Attempt.Won).ToList();
        // Average throws on an empty sequence, so a level that no seed won gets three blank cells.
        return wins is []
            ? ["", "", ""]
            :
            [
                $"{wins.Average(win => win.CastleLevel):0}",
                $"{wins.Average(win => win.WeaponLevel):0}",
                $"{wins.Average(win => win.Attempt.Seconds) / 60f:0.0}",
            ];
    }

    /// <summary>
    /// The first arm that fits decides: a single clean win with lowest health 0.62 gives "62%", a
    /// single win with a revive "revived", and two losses followed by a win "lost 2".
    /// </summary>
    private static string Outcome(List<Try> tries) =>
        tries switch
        {
            [] => "",
            [{ Attempt: { Won: true, Revived: false } clean }] => $"{clean.LowestHealth:0%}",
            [{ Attempt.Won: true }] => "revived",
            _ => $"lost {tries.Count(made => !made.Attempt.Won)}",
        };

    /// <summary>An attempt, with the castle's and the weapon's level as the player is shown them.</summary>
    private sealed record Try(Attempt Attempt, int CastleLevel, int WeaponLevel)
    {
        /// <summary>
        /// Levels count from 0 inside the game, hence the + 1. Without a selected weapon the null
        /// passes through the addition and becomes 0.
        /// </summary>
        public static Try Of(Attempt attempt) =>
            new(
                attempt,
                XPManager.Required.CurrentLevel() + 1,
                DeckManager.Required.GetSelectedCardInstance(typeof(DeckCardWeaponConfig))?.GetRealLevel() + 1 ?? 0
            );
    }
}
