using System.CommandLine;
using Tovra.Playtest.Bench;

namespace Tovra.Playtest.Verbs;

internal sealed class BenchVerb() : Verb("bench", "Measures the frames of a sustained battle.")
{
    /// <summary>Long enough for the crowd to reach the gate and for the pools to fill.</summary>
    private const int SettlingFrames = 1200;

    /// <summary>Drawn but not measured: the renderer meets each pose and picture here.</summary>
    private const int WarmingFrames = 600;

    private const int MeasuredFrames = 1200;

    private readonly Option<int> _enemies = new("--enemies")
    {
        Description = "How many enemies are kept alive.",
        HelpName = "N",
        DefaultValueFactory = _ => 300,
    };

    private readonly Option<bool> _window = new("--window") { Description = "Draws every frame in the game's window." };

    protected override IEnumerable<Option> Options => [_enemies, _window];

    protected override void Run(ParseResult arguments, GameSetup setup, Report report)
    {
        using var window = arguments.GetValue(_window) ? new BenchWindow() : null;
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

        report.Progress($"Measuring {MeasuredFrames} frames.");
        var (kills, collections) = (siege.Kills, GC.CollectionCount(GC.MaxGeneration));
        var frames = meter.Measure(() => siege.Fight(MeasuredFrames));
        report.Set("enemies", arguments.GetValue(_enemies));
        report.Set("kills", siege.Kills - kills);
        report.Set("fullCollections", GC.CollectionCount(GC.MaxGeneration) - collections);
        report.Set("bytesPerFrame", (long)frames.Average(frame => frame.Bytes));
        SetSpread(report, "stepMs", frames.Select(frame => frame.StepMs));
        if (window is null)
            return;

        SetSpread(report, "frameMs", frames.Select(frame => frame.FrameMs));
        report.Set("drawCalls", frames.Max(frame => frame.DrawCalls));
        report.Set("residentMB", Environment.WorkingSet >> 20);
    }

    private static void SetSpread(Report report, string figure, IEnumerable<double> values)
    {
        var sorted = values.Order().Select(value => Math.Round(value, 2)).ToList();
        report.Set($"{figure}Median", sorted[sorted.Count / 2]);
        report.Set($"{figure}P99", sorted[sorted.Count * 99 / 100]);
        report.Set($"{figure}Max", sorted[^1]);
    }
}
