using System.CommandLine;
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

    protected override IEnumerable<Option> Options => [_enemies, _window, _againstBare];

    protected override void Run(ParseResult arguments, GameSetup setup, Report report)
    {
        var againstBare = arguments.GetValue(_againstBare);
        using var window = arguments.GetValue(_window) || againstBare ? new BenchWindow() : null;
        using var game = GameDriver.Start(
            Siege.Setup with
            {
                Seed = setup.Seed,
                Config = setup.Config ?? GameSetup.AllFeatures,
            }
        );
        var siege = new Siege(game, arguments.GetValue(_enemies), setup.Seed);

        report.Progress("The crowd gathers.");
        siege.Fight(SettlingFrames);
        var meter = new FrameMeter(game, window);
        siege.Fight(WarmingFrames);

        report.Progress($"Measuring {Rounds} rounds of {FramesPerRound} frames.");
        var (kills, collections) = (siege.Kills, 0);
        var rounds = new List<List<FrameCost>>();
        for (var round = 0; round < Rounds; round++)
        {
            meter.Beside = againstBare ? Freeze(window) : null;
            var before = GC.CollectionCount(GC.MaxGeneration);
            rounds.Add(meter.Measure(() => siege.Fight(FramesPerRound)));
            collections += GC.CollectionCount(GC.MaxGeneration) - before;
        }

        var frames = rounds.SelectMany(round => round).ToList();
        report.Set("enemies", arguments.GetValue(_enemies));
        report.Set("kills", siege.Kills - kills);
        report.Set("fullCollections", collections);
        report.Set("bytesPerFrame", (long)frames.Average(frame => frame.Bytes));
        SetSpread(report, "stepMs", rounds, frame => frame.StepMs);
        if (window is null)
            return;

        SetSpread(report, "frameMs", rounds, frame => frame.FrameMs);
        report.Set("drawCalls", frames.Max(frame => frame.DrawCalls));
        report.Set("residentMB", Environment.WorkingSet >> 20);
        if (!againstBare)
            return;

        var (frameMs, bareMs) = (BestMedian(rounds, frame => frame.FrameMs), BestMedian(rounds, frame => frame.BareMs));
        report.Set("bareFrameMsMedian", Math.Round(bareMs, 2));
        report.Set("frameToBare", Math.Round(frameMs / bareMs, 2));
    }

    /// <summary>The scene as it is, drawn once so that its shadow map is ready; what freezing it left is collected.</summary>
    private static BareScene? Freeze(BenchWindow? window)
    {
        if (window is null)
            return null;

        var scene = window.Freeze();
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
        var sorted = rounds.SelectMany(round => round).Select(value).Order().ToList();
        report.Set($"{figure}Median", Math.Round(BestMedian(rounds, value), 2));
        report.Set($"{figure}P99", Math.Round(sorted[sorted.Count * 99 / 100], 2));
        report.Set($"{figure}Max", Math.Round(sorted[^1], 2));
    }

    private static double BestMedian(List<List<FrameCost>> rounds, Func<FrameCost, double> value) =>
        rounds.Min(round => Median(round.Select(value)));

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
