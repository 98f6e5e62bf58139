/*
 * Measures frame times in a window while one game is driven through a series of first sights. Run
 * starts the code warm-up, opens the window and then the game, and has a single FrameMeter time
 * the loading and each sight in turn. Every sight is played in the same game as those before it.
 */
using System.CommandLine;
using Tovra.Desktop.Hosting;
using Tovra.Playtest.Bench;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Verbs;

internal sealed class HitchesVerb()
    : Verb("hitches", "Finds the longest frame at the first sight of each screen and event, in the game's window.")
{
    private const double LongFrameMs = 50.0;

    protected override IEnumerable<Option> Options => [];

    protected override void Run(ParseResult arguments, GameSetup setup, Report report)
    {
        CodeWarmUp.Start();
        using var window = new BenchWindow();
        // Only the seed comes from the command's setup; the rest is FirstSights.Setup.
        using var game = new GameDriver(FirstSights.Setup with { Seed = setup.Seed });
        var meter = new FrameMeter(game, window) { KeepsRealTime = true };
        // The loading frames are printed here but never join the list below, so they touch none of
        // the figures.
        report.Progress(Describe("Behind the loading overlay", meter.Measure(game.WaitUntilLoaded)));

        var frames = new List<FrameCost>();
        foreach (var (name, play) in FirstSights.Of(game))
        {
            var sight = meter.Measure(play);
            report.Progress(Describe(name, sight));
            frames.AddRange(sight);
        }

        report.Set("frames", frames.Count);
        report.Set("longFrames", frames.Count(frame => frame.FrameMs > LongFrameMs));
        report.Set("frameMsMax", Math.Round(frames.Max(frame => frame.FrameMs), 1));
        report.Set("residentMB", Environment.WorkingSet >> 20);
    }

    private static string Describe(string name, List<FrameCost> frames)
    {
        // Needs at least one frame, since the longest is read without a check.
        var longest = frames.MaxBy(frame => frame.FrameMs);
        return $"{name, -32} longest frame {longest.FrameMs, 6:0.0} ms, of which the step {longest.StepMs, 6:0.0} ms";
    }
}
