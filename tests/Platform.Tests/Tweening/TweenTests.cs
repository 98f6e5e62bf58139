/*
 * Checks the values that tweens give at chosen times and how often they call back. Every test
 * moves one node that starts at the origin, and the engine is run for part of a tween before X or
 * another property is compared. The node is inactive throughout, so the tests also show that
 * tweens do not need an active target.
 */
using System.Numerics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;

namespace Tovra.Platform.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly Node _node;

    public TweenTests() => _node = Stage.Add(new Node("node") { Active = false });

    private float X => _node.Position.X;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_tween_reads_its_start_after_the_delay_and_eases_out_on_an_inactive_target()
    {
        _node.MoveXTo(20f, 1f).Delayed(1f);
        _engine.Run(0.5f);
        _node.Position = Vector3.Right * 10f;

        _engine.Run(1f);

        // After the delay the tween is half done. It starts from the 10 set meanwhile, and the
        // default ease is then three quarters of the way: 10 + 10 * 0.75 = 17.5.
        Assert.Equal(17.5f, X, 0.01f);
    }

    /// <summary>
    /// The first case restarts midway, so only the second play completes. The other restarts after
    /// the end and completes twice.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(2f, 2)]
    public void A_restarted_tween_plays_once_more_from_its_first_start(float restartedAfter, int completions)
    {
        var completed = 0;
        var tween = Tween.Sequence().Append(_node.MoveXTo(10f, 1f).Eased(Ease.Linear)).Then(() => completed++);
        _engine.Run(restartedAfter);

        tween.Restart();
        _engine.Run(0.3f);
        // Starts again from 0, so 0.3 seconds give 3; a start read anew at 5 would give 6.5.
        Assert.Equal(3f, X, 0.01f);

        _engine.Run(2f);
        Assert.Equal(completions, completed);
    }

    /// <summary>
    /// Destroying the node lets the tween move it for one more frame, 10 * 0.02 = 0.2, but does not
    /// count as completion.
    /// </summary>
    [Theory]
    [InlineData("kill", 5f, 0)]
    [InlineData("complete", 10f, 1)]
    [InlineData("destroy", 5.2f, 0)]
    public void A_tween_calls_back_only_when_it_completes(string ending, float x, int calls)
    {
        var called = 0;
        var tween = _node.MoveXTo(10f, 1f).Eased(Ease.Linear).Then(() => called++);
        _engine.Run(0.5f);

        if (ending == "destroy")
            _node.Destroy();
        else
            tween.Kill(complete: ending == "complete");
        _engine.Run(1f);

        Assert.Equal(x, X, 0.01f);
        Assert.Equal(calls, called);
    }

    /// <summary>
    /// One loop lasts 2 seconds: the first move takes 1, the delay 0.5 and the second move 0.5. The
    /// inserted callback comes at 0.5, before the one that was added earlier.
    /// </summary>
    [Fact]
    public void A_sequence_plays_its_entries_at_their_times_in_every_loop()
    {
        var seen = new List<float>();
        Tween
            .Sequence()
            .Append(_node.MoveXTo(10f, 1f).Eased(Ease.Linear))
            .Append(_node.MoveXTo(4f, 0.5f).Delayed(0.5f))
            .AppendCallback(() => seen.Add(X))
            .InsertCallback(0.5f, () => seen.Add(MathF.Round(X)))
            .Looped(2);

        _engine.Run(5f);

        // The second loop must start from 0 again; from the 4 where the first one ended, X would
        // be 7 at its middle.
        Assert.Equal([5f, 4f, 5f, 4f], seen);
    }

    [Fact]
    public void A_yoyo_comes_back_and_a_turn_takes_the_shortest_way()
    {
        _node.EulerAngles = new Vector3(0f, 350f, 0f);
        _node.RotateTo(new Vector3(0f, 30f, 0f), 1f).Eased(Ease.Linear).Looped(2, yoyo: true);

        _engine.Run(0.5f);
        // The short way from 350 to 30 is 40 degrees through zero, so half of it is 370, which
        // reads as 10.
        Assert.Equal(10f, _node.EulerAngles.Y, 0.01f);
        _engine.Run(2f);
        Assert.Equal(350f, _node.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void Jumps_punches_and_shakes_leave_nothing_behind()
    {
        var child = _node.Add(new Node("child"));
        _node.JumpTo(Vector3.Right, height: 3f, 1f).Eased(Ease.Linear);
        child.PunchScale(Vector3.One, 1f, vibrato: 1);
        child.ShakePosition(Vector3.One, 1f);

        _engine.Run(0.24f);
        // At about a quarter of the time a punch with one swing is at its peak, which adds 1 to
        // the scale of 1.
        Assert.Equal(2f, child.LocalScale.X, 0.05f);
        _engine.Run(0.26f);
        // Half the time is up, so the jump is at its full height.
        Assert.Equal(3f, _node.Position.Y, 0.01f);
        _engine.Run(1f);
        // Compared exactly and not with a tolerance, so that even a tiny remainder fails.
        Assert.Equal(
            (Vector3.Right, Vector3.One, Vector3.Zero),
            (_node.Position, child.LocalScale, child.LocalPosition)
        );
    }

    [Fact]
    public void No_ease_jumps()
    {
        // Goes through each ease in steps of a thousandth. A steep curve may pass, but a change of
        // 0.03 or more in one step counts as a jump.
        foreach (var ease in Enum.GetValues<Ease>())
            for (var t = 0f; t < 1f; t += 0.001f)
                Assert.True(MathF.Abs(ease.Evaluate(t + 0.001f) - ease.Evaluate(t)) < 0.03f, $"{ease} jumps at {t}.");
    }
}
