/*
 * Plays out orders of wave-ending events through EndingExplorer and reports each one with its
 * outcome. Run walks the chosen scenes, prints every order the explorer returns, and hands the
 * failed ones to the report, whose counts decide the exit code. Exploration goes on after a
 * failure, so one run can list several.
 */
using System.CommandLine;
using Tovra.Playtest.Faults;

namespace Tovra.Playtest.Verbs;

internal sealed class EndingsVerb()
    : Verb("endings", "Tries every order of the events that end a wave, on each kind of level, and checks each ending.")
{
    private static readonly int[] LevelIndices = [0, 2, 20];

    private readonly Option<int> _events = new("--events")
    {
        Description = "The most events in an order.",
        HelpName = "N",
        DefaultValueFactory = _ => 5,
    };

    private readonly Option<string?> _only = new("--only")
    {
        Description = "Tries only the scenes whose description holds this text, as in \"boss level at index 2\".",
        HelpName = "TEXT",
    };

    protected override IEnumerable<Option> Options => [_events, _only];

    protected override void Run(ParseResult arguments, GameSetup setup, Report report)
    {
        var explorer = new EndingExplorer(setup, arguments.GetValue(_events));
        var (orders, failed) = (0, 0);
        var only = arguments.GetValue(_only) ?? "";
        // The match is case-sensitive and made against the scene's string form, which is also
        // printed as its heading.
        foreach (var scene in EndingScene.All(LevelIndices).Where(scene => $"{scene}".Contains(only)))
        {
            report.Progress($"{scene}:");
            foreach (var order in explorer.Explore(scene))
            {
                orders++;
                report.Progress($"  {(order.Failed ? "FAILED " : "")}{Describe(order)}");
                if (!order.Failed)
                    continue;

                failed++;
                // The exception is built but not thrown, so the loop goes on; its type picks the
                // counter that Report.Fail raises, deadEnds or errors.
                report.Fail(order.IsDeadEnd ? new DeadEndException($"{order}") : new PlaytestException($"{order}"));
            }
        }

        report.Set("orders", orders);
        report.Set("failed", failed);
    }

    private static string Describe(EndingOrder order) =>
        $"{(order.Events.Count == 0 ? "nothing" : string.Join(", ", order.Events))} -> {order.Outcome}";
}
