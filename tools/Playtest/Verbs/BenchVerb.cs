/*
 * Measures what a frame costs while a siege keeps a set number of enemies alive. Run reads the
 * options, fights an optional siege for comparison and then the main one, and turns the costs into
 * figures for the report. Fight gathers the crowd, warms up and only then measures, in rounds that
 * are kept apart so that the best median can be picked. Step figures are reported with or without
 * a window, while frame times and draw calls need one.
 */
using System.CommandLine;
using System.Runtime;
using Tovra.Playtest.Bench;

namespace Tovra.Playtest.Verbs;

internal sealed class BenchVerb() : Verb("bench", "Measures the frames of a sustained battle.")
{
    /// <summary>Long enough for the crowd to reach the gate and for the pools to fill.</summary>
    private const int SettlingFrames = 1200;

    /// <summary>Drawn but not measured: the renderer meets each pose and picture here.</summary>
    private const int WarmingFrames = 600;

    /// <summary>A median is taken in each, and the best of them counts, since a shared machine slows some rounds.</summary>
    private const int Rounds = 3;

    /// <summary>
    /// With three rounds this makes 1200 measured frames, after 1800 that are not.
    /// </summary>
    private const int FramesPerRound = 400;

    private readonly Option<int> _enemies = new("--enemies")
    {
        Description = "How many enemies are kept alive.",
        HelpName = "N",
        DefaultValueFactory = _ => 300,
    };

    private readonly Option<bool> _window = new("--window") { Description = "Draws every frame in the game's window." };

    private readonly Option<bool> _againstBare = new("--against-bare")
    {
        Description =
            "Draws every frame in the window, and after each one the meshes of the round's first frame alone, "
            + "with no game behind them, to compare.",
    };

    private readonly Option<int> _againstEnemies = new("--against-enemies")
    {
        Description = "First measures a siege with this many enemies, without a window, to compare the steps.",
        HelpName = "N",
    };

    protected override IEnumerable<Option> Options => [_enemies, _window, _againstBare, _againstEnemies];

    protected override void Run(ParseResult arguments, GameSetup setup, Report report)
    {
        // As in the game's own loop, so that the benchmark meets the collections that a player does.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        // The comparison runs only for a count above 0; an option left out reads as 0, and smaller
        // stays null.
        var (enemies, againstBare) = (arguments.GetValue(_enemies), arguments.GetValue(_againstBare));
        (List<List<FrameCost>> Rounds, int Kills, int Collections)? smaller = arguments.GetValue(_againstEnemies)
            is > 0
                and var count
            ? Fight(setup, count, window: null, againstBare: false, report)
            : null;

        // What the first siege left is not the second one's to collect.
        if (smaller is not null)
            GC.Collect();

        // Comparing with the bare scene implies a window, even without --window. It is opened
        // after the comparison siege, which is fought without one.
        using var window = arguments.GetValue(_window) || againstBare ? new BenchWindow() : null;
        var (rounds, kills, collections) = Fight(setup, enemies, window, againstBare, report);
        var frames = rounds.SelectMany(round => round).ToList();
        report.Set("enemies", enemies);
        report.Set("kills", kills);
        report.Set("fullCollections", collections);
        report.Set("bytesPerFrame", (long)frames.Average(frame => frame.Bytes));
        SetSpread(report, "stepMs", rounds, frame => frame.StepMs);
        // Where the thread clock is not available the CPU figures are left out of the report, here
        // and in the comparison.
        if (ThreadClock.IsAvailable)
            SetSpread(report, "stepCpuMs", rounds, frame => frame.StepCpuMs);
        if (smaller is { } other)
        {
            report.Set("againstEnemies", arguments.GetValue(_againstEnemies));
            report.Set("againstFullCollections", other.Collections);
            SetRatio("stepMs", frame => frame.StepMs);
            if (ThreadClock.IsAvailable)
                SetRatio("stepCpuMs", frame => frame.StepCpuMs);

            void SetRatio(string figure, Func<FrameCost, double> value)
            {
                // The ratio is taken before rounding. Best medians of 6 ms and 4 ms give
                // againstStepMsMedian 4 and stepMsToAgainst 1.5, so above 1 the main siege is the
                // dearer.
                var (mine, theirs) = (BestMedian(rounds, value), BestMedian(other.Rounds, value));
                report.Set($"against{char.ToUpperInvariant(figure[0])}{figure[1..]}Median", Math.Round(theirs, 2));
                report.Set($"{figure}ToAgainst", Math.Round(mine / theirs, 2));
            }
        }
        // Nothing was drawn without a window, so the drawing figures are left out.
        if (window is null)
            return;

        SetSpread(report, "frameMs", rounds, frame => frame.FrameMs);
        report.Set("drawCalls", frames.Max(frame => frame.DrawCalls));
        // Shifting by 20 bits divides the bytes by 1,048,576 and drops the remainder.
        report.Set("residentMB", Environment.WorkingSet >> 20);
        if (!againstBare)
            return;

        // Each side takes its own best round, so the two medians may come from different ones.
        var (frameMs, bareMs) = (BestMedian(rounds, frame => frame.FrameMs), BestMedian(rounds, frame => frame.BareMs));
        report.Set("bareFrameMsMedian", Math.Round(bareMs, 2));
        report.Set("frameToBare", Math.Round(frameMs / bareMs, 2));
    }

    /// <summary>A siege from its start: the frames of each measured round, its kills and its full collections.</summary>
    private static (List<List<FrameCost>> Rounds, int Kills, int Collections) Fight(
        GameSetup setup,
        int enemies,
        BenchWindow? window,
        bool againstBare,
        Report report
    )
    {
        // The siege brings its own setup; only the seed and the configuration come from the
        // command, with all features on if it names none.
        using var game = GameDriver.Start(
            Siege.Setup with
            {
                Seed = setup.Seed,
                Config = setup.Config ?? GameSetup.AllFeatures,
            }
        );
        var siege = new Siege(game, enemies, setup.Seed);

        report.Progress($"A crowd of {enemies} gathers.");
        siege.Fight(SettlingFrames);
        // Made before the warming frames, since those must already be drawn, though no Measure
        // call records them.
        var meter = new FrameMeter(game, window);
        siege.Fight(WarmingFrames);

        report.Progress($"Measuring {Rounds} rounds of {FramesPerRound} frames.");
        // The kills so far are set aside, so that the result counts those of the measured rounds
        // alone.
        var (kills, collections) = (siege.Kills, 0);
        var rounds = new List<List<FrameCost>>();
        for (var round = 0; round < Rounds; round++)
        {
            meter.Beside = againstBare ? Freeze(window) : null;
            // Read after Freeze, which forces a full collection of its own; read earlier, that one
            // would be charged to the round.
            var before = GC.CollectionCount(GC.MaxGeneration);
            rounds.Add(meter.Measure(() => siege.Fight(FramesPerRound)));
            collections += GC.CollectionCount(GC.MaxGeneration) - before;
        }
        return (rounds, siege.Kills - kills, collections);
    }

    /// <summary>The scene as it is, drawn once so that its shadow map is ready; what freezing it left is collected.</summary>
    private static BareScene? Freeze(BenchWindow? window)
    {
        if (window is null)
            return null;

        var scene = window.Freeze();
        // Must follow the freezing and precede the measuring, or the first bare frame measured
        // would bear the cost of the shadow map.
        window.ShowBare(scene);
        GC.Collect();
        return scene;
    }

    /// <summary>The best round's median, and the 99th percentile and the longest over all rounds.</summary>
    private static void SetSpread(
        Report report,
        string figure,
        List<List<FrameCost>> rounds,
        Func<FrameCost, double> value
    )
    {
        // All rounds are pooled here, so a slow round shows in P99 and Max though not in the
        // median. With 1200 values P99 is index 1188, which leaves 11 above it; an empty list
        // would throw.
        var sorted = rounds.SelectMany(round => round).Select(value).Order().ToList();
        report.Set($"{figure}Median", Math.Round(BestMedian(rounds, value), 2));
        report.Set($"{figure}P99", Math.Round(sorted[sorted.Count * 99 / 100], 2));
        report.Set($"{figure}Max", Math.Round(sorted[^1], 2));
    }

    /// <summary>
    /// Round medians of 5.1, 4.8 and 6.0 give 4.8.
    /// </summary>
    private static double BestMedian(List<List<FrameCost>> rounds, Func<FrameCost, double> value) =>
        rounds.Min(round => Median(round.Select(value)));

    /// <summary>
    /// For an even count this is the upper of the two middle values, not their mean: 400 values
    /// give index 200. It needs at least one value.
    /// </summary>
    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
