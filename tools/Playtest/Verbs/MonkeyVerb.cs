/*
 * Splits the requested minutes evenly among the prepared saves and plays each in its own game, in
 * turns of random input followed by a handover. A PlaytestException in a turn ends the turns of
 * that save only, and the next save still gets its share. Frames, finished turns and screens are
 * summed over the saves and reported at the end.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Tovra.Playtest.Driving;
using Tovra.Playtest.Faults;

namespace Tovra.Playtest.Verbs;

internal sealed class MonkeyVerb() : Verb("monkey", "Taps, drags, quits and moves the clock at random.")
{
    /// <summary>The bot takes over after at most this long.</summary>
    private const float TurnMinutes = 4f;

    /// <summary>
    /// The number of entries divides the minutes, so adding one shortens the play of the others.
    /// </summary>
    private static readonly (string Name, Func<GameSetup, GameSetup> Prepare)[] Saves =
    [
        ("fresh", setup => setup),
        ("poor", StartingSaves.Poor),
        ("outmatched", StartingSaves.Outmatched),
        ("rich", StartingSaves.Rich),
    ];

    private readonly Option<float> _minutes = new("--minutes")
    {
        Description = "Game minutes of random play, shared among a fresh save and three prepared ones.",
        HelpName = "M",
        Required = true,
    };

    private readonly Option<bool> _developerKeys = new("--developer-keys")
    {
        Description = "Also presses the keys that open the developer's tools.",
    };

    private readonly Option<bool> _trace = new("--trace") { Description = "Prints every move." };

    protected override IEnumerable<Option> Options => [_minutes, _developerKeys, _trace];

    protected override void Run(ParseResult arguments, GameSetup setup, Report report)
    {
        var minutes = arguments.GetValue(_minutes) / Saves.Length;
        // Rounding up keeps a turn within TurnMinutes: 40 minutes give each save 10, ceil(10 / 4)
        // makes 3 turns, and each then lasts 10 / 3 minutes, or 200 seconds.
        var turns = (int)MathF.Ceiling(minutes / TurnMinutes);
        var (frames, levels, screens) = (0, 0, new SortedSet<string>());
        foreach (var (name, prepare) in Saves)
        {
            using var game = GameDriver.Start(prepare(setup));
            var monkey = new Monkey(game, setup.Seed, arguments.GetValue(_developerKeys))
            {
                Trace = arguments.GetValue(_trace) ? report.Progress : null,
            };
            try
            {
                // The level count rises only after HandOver has returned, so a turn cut short by a
                // failure is left out.
                for (var turn = 1; turn <= turns; turn++, levels++)
                {
                    report.Progress($"From the {name} save, turn {turn} of {turns}");
                    monkey.Play(minutes / turns * 60f);
                    monkey.HandOver();
                }
            }
            catch (PlaytestException failure)
            {
                report.Fail(failure);
            }
            // Placed after the catch so that a save whose play failed still adds its frames and
            // screens.
            frames += game.Frames;
            screens.UnionWith(monkey.ScreensSeen);
        }

        report.Set("frames", frames);
        report.Set("levelsFinishedByBot", levels);
        report.Set("screensSeen", screens.Count);
        report.Set("screens", new JsonArray([.. screens.Select(screen => JsonValue.Create(screen))]));
    }
}
