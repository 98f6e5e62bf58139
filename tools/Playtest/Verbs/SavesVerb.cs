/*
 * Wears in a save by random play, then applies damages to it one at a time and notes which ones
 * change other values. WellUsedSave prepares a single DamageTrial, Run filters its damages and
 * groups them by key, and ChangesOthers puts each through the trial. A PlaytestException during a
 * trial is reported and the next damage follows, while one thrown during the wearing-in ends the
 * verb.
 */
using System.CommandLine;
using Tovra.Playtest.Driving;
using Tovra.Playtest.Faults;

namespace Tovra.Playtest.Verbs;

internal sealed class SavesVerb() : Verb("saves", "Damages each value of a well-used save in turn, and plays on.")
{
    private const int WearingTurns = 4;
    private const float TurnSeconds = 180f;

    private readonly Option<string> _only = new("--only")
    {
        Description = "Damages only the keys that begin so.",
        HelpName = "PREFIX",
        DefaultValueFactory = _ => "",
    };

    protected override IEnumerable<Option> Options => [_only];

    protected override void Run(ParseResult arguments, GameSetup setup, Report report)
    {
        var trial = WellUsedSave(setup);
        var prefix = arguments.GetRequiredValue(_only);
        // Kept as a list because it is gone through three times: for the trials and for two of the
        // figures.
        var damages = trial.Damages.Where(damage => damage.Key.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        var withSideEffects = 0;
        foreach (var damagesToKey in damages.GroupBy(damage => damage.Key))
        {
            report.Progress(damagesToKey.Key);
            // Count is what runs the trials: its predicate plays each damage once, and those that
            // return true add to the sum.
            withSideEffects += damagesToKey.Count(damage => ChangesOthers(trial, damage, report));
        }

        report.Set("keys", damages.DistinctBy(damage => damage.Key).Count());
        report.Set("damages", damages.Count);
        report.Set("changedOtherValues", withSideEffects);
    }

    private static DamageTrial WellUsedSave(GameSetup setup)
    {
        using var game = GameDriver.Start(StartingSaves.Rich(setup));
        var monkey = new Monkey(game, setup.Seed);
        for (var turn = 0; turn < WearingTurns; turn++)
        {
            monkey.Play(TurnSeconds);
            monkey.HandOver();
        }

        // Whatever fell due during the last level is settled by this start, not by each trial's.
        game.Relaunch();
        // The game is disposed as this returns, after the trial has been built from it.
        return new DamageTrial(game, setup);
    }

    private static bool ChangesOthers(DamageTrial trial, Damage damage, Report report)
    {
        try
        {
            var changed = trial.Suffer(damage);
            if (changed.Count > 0)
                report.Progress($"  {damage} changes {string.Join(", ", changed)}");
            return changed.Count > 0;
        }
        catch (PlaytestException failure)
        {
            report.Fail(failure.Reworded($"With {damage}: {failure.Message}"));
            // A failed trial is counted under errors, not in changedOtherValues.
            return false;
        }
    }
}
