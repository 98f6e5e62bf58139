/*
 * Checks how waits, routines, fixed updates and random numbers follow the manual clock. A Witness
 * on the owner node notes its callbacks in a shared list, and its empty name leaves the bare
 * callback names there. The engine field is set before the constructor runs, which needs it to add
 * the node to the stage.
 */
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tests.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;

namespace Tovra.Platform.Tests.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly List<string> _heard = [];
    private readonly Witness _owner;

    public TimingTests() => _owner = Stage.Add(new Node("owner")).Attach(new Witness("", _heard));

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_pause_stops_game_time_and_leaves_wall_clock_waits_running()
    {
        var done = new List<string>();
        _owner.Run(After(Wait.Seconds(1f), () => done.Add("game")));
        _owner.Run(After(Wait.RealSeconds(1f), () => done.Add("real")));
        Tween.Interval(1f).Then(() => done.Add("tween"));
        Tween.After(1f, () => done.Add("call"));

        Time.Scale = 0f;
        // These are 49 frames, so the step after them brings the full second.
        _engine.Run(0.98f);
        Assert.Empty(done);
        _engine.Step();
        // Tween.After runs on real time, while Tween.Interval stands still with the game.
        Assert.Equal(["real", "call"], done);
        Assert.DoesNotContain("fixed", _heard);

        Time.Scale = 0.5f;
        // Two seconds at half speed are one second of game time, which makes 1 / 0.02 = 50 fixed
        // updates.
        _engine.Run(2f);
        Assert.Equal(["real", "call", "game", "tween"], done);
        Assert.Equal(50, _heard.Count(callback => callback == "fixed"));
    }

    [Fact]
    public void A_long_hitch_is_not_caught_up()
    {
        _engine.Clock.Advance(TimeSpan.FromMinutes(5));
        _engine.Step();

        // The frame is cut to 0.2 seconds, which gives 0.2 / 0.02 = 10 fixed updates instead of
        // five minutes' worth.
        Assert.Equal(0.2f, Time.Delta);
        Assert.Equal(10, _heard.Count(callback => callback == "fixed"));
    }

    [Fact]
    public void A_routine_ends_for_good_with_its_node_while_an_asynchronous_method_outlives_it()
    {
        var (routineDone, resumedOn) = (false, 0);
        _owner.Run(After(Wait.For(After(Wait.Seconds(1f), () => { })), () => routineDone = true));
        Awaiting().Forget();

        // Switching the node off and on must end the routine, which would otherwise be done within
        // the 1.5 seconds that follow.
        _owner.Node.Reactivate();
        _engine.Run(1.5f);
        // Comes before the 1.6 seconds of the delay are over, so the method resumes with its node
        // gone.
        _owner.Node.Destroy();
        // The method also waits on a pool thread in real time, so each try steps the engine and
        // sleeps a little.
        for (var tries = 0; resumedOn == 0 && tries < 5000; tries++)
        {
            _engine.Step();
            Thread.Sleep(1);
        }

        Assert.False(routineDone);
        // The code after the await must be back on the thread that steps the engine.
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);

        async Task Awaiting()
        {
            await Delay.Seconds(1.6f);
            await Task.Run(() => Thread.Sleep(5));
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void One_seed_gives_one_run_whatever_the_looks_draw()
    {
        var first = Rng.Rules.Value();

        using var again = new TestEngine();
        // A cosmetic draw in the second run must not shift the numbers that the rules get.
        Rng.Cosmetic.Value();

        Assert.Equal(first, Rng.Rules.Value());
    }

    /// <summary>
    /// The body runs only as the routine is stepped, so the action comes after the wait has ended.
    /// </summary>
    private static IEnumerable<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
