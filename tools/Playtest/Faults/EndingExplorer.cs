using Tovra.Game.Core.Player;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Faults;

/// <summary>
/// Tries every order in which the events of a wave's end can come, up to a number of events, each on a fresh game, and
/// checks how each attempt ends. The walk is depth first: an order is replayed from the start, and the events that can
/// follow it are those that its replay found possible.
/// </summary>
/// <param name="events">The most events in an order.</param>
public sealed class EndingExplorer(GameSetup setup, int events)
{
    public IEnumerable<EndingOrder> Explore(EndingScene scene)
    {
        var pending = new Stack<EndingEvent[]>([
            [],
        ]);
        while (pending.TryPop(out var order))
        {
            var (tried, next) = Try(scene, order);
            yield return tried;
            if (order.Length < events)
            {
                foreach (var happening in Enumerable.Reverse(next))
                    pending.Push([.. order, happening]);
            }
        }
    }

    /// <returns>The order tried, and the events that could have come after it.</returns>
    private (EndingOrder Tried, List<EndingEvent> Next) Try(EndingScene scene, EndingEvent[] order)
    {
        List<EndingEvent> next = [];
        var outcome = "unfinished";
        try
        {
            // Raid 1's first prize is the player's first, and closes by itself; by the later raids the player has
            // had it, and a prize offers to open the others.
            var hasHadPrize = scene.LevelIndex > 0;
            using var game = GameDriver.Start(
                GameSetup.AtLevel(scene.LevelIndex).With(PlayerKeys.FreeMystery, hasHadPrize ? 1 : 0) with
                {
                    Seed = setup.Seed,
                    Config = setup.Config,
                }
            );
            var run = new EndingRun(game, scene);
            run.Prepare();
            foreach (var happening in order)
            {
                if (!run.Possible().Contains(happening))
                    throw game.Failure($"The replay could not bring about {happening}.");
                run.Do(happening);
            }

            next = run.Possible();
            outcome = run.PlayOut();
            run.Check(outcome);
            return (new EndingOrder(scene, order, outcome, Fault: null), next);
        }
        catch (PlaytestException failure)
        {
            var tried = new EndingOrder(scene, order, outcome, failure.Message)
            {
                IsDeadEnd = failure is DeadEndException,
            };
            return (tried, next);
        }
    }
}
