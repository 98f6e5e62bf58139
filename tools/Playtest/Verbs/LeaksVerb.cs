/*
 * Lets a bot play level after level in one game and takes a census at regular intervals, so that
 * growth shows as the difference between the first count and the last.
 */
using System.CommandLine;
using System.Text.Json;
using Tovra.Playtest.Bench;
using Tovra.Playtest.Bot;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Verbs;

internal sealed class LeaksVerb() : Verb("leaks", "Counts objects, listeners and the heap as the levels go by.")
{
    private const int LevelsBetweenCounts = 5;

    private readonly Option<int> _levels = new("--levels")
    {
        Description = "How many levels to play, won or lost.",
        HelpName = "N",
        DefaultValueFactory = _ => 50,
    };

    protected override IEnumerable<Option> Options => [_levels];

    protected override void Run(ParseResult arguments, GameSetup setup, Report report)
    {
        using var game = GameDriver.Start(setup);
        var player = new Player(game, Skill.Average, setup.Seed);
        for (var played = 1; played <= arguments.GetValue(_levels); played++)
        {
            player.PlayLevel();
            if (played % LevelsBetweenCounts != 0)
                continue;

            var census = Census.Take(game);
            report.Progress($"After {played} levels: {census}");
            // Each later count overwrites "last": 50 levels leave the counts of levels 5 and 50,
            // 12 levels those of 5 and 10, 7 levels only "first", and fewer than 5 neither.
            report.Set(
                played == LevelsBetweenCounts ? "first" : "last",
                JsonSerializer.SerializeToNode(census, JsonSerializerOptions.Web)
            );
        }
    }
}
