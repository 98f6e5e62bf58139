/*
 * Checks two kinds of animation: units that swap baked pose meshes, and nodes moved by a state
 * machine of clips. The pose tests share three one-second clips, addressed by index, and a counter
 * of bakes that may be raised from other threads. A test sets up a unit or animator on the stage,
 * lets the engine run for a known time, then compares the mesh, position or state it finds.
 */
namespace Tovra.Platform.Tests.Graphics;

public sealed class AnimationTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly PoseClip[] _clips;
    private int _baked;

    /// <summary>
    /// Tests refer to these by index: 0 is scattered, 1 holds its end, 2 loops. They are built here
    /// because a field initializer cannot call an instance method.
    /// </summary>
    public AnimationTests() => _clips = [Clip(Playback.Scattered), Clip(Playback.Once), Clip(Playback.Loop)];

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The looping clip at 1.54 s wraps to 0.54 s, and 0.54 * 12 = 6.48 gives pose 6; at half speed
    /// 0.27 * 12 = 3.24 gives pose 3. The clip that plays once is past its end at 1.54 s and holds
    /// pose 11, the last of twelve.
    /// </summary>
    [Theory]
    [InlineData(1, 1f, 0.54f, 6)]
    [InlineData(1, 1f, 1.54f, 11)]
    [InlineData(2, 1f, 1.54f, 6)]
    [InlineData(2, 0.5f, 0.54f, 3)]
    public void A_baked_clip_loops_or_holds_its_last_pose(int clip, float speed, float seconds, int pose)
    {
        var unit = Unit();
        unit.Speed = speed;
        unit.Play(clip);
        _engine.Run(seconds);
        Assert.Same(_clips[clip].Poses[pose], unit.Renderer.Mesh);
        Assert.Equal(0, _baked);
    }

    [Fact]
    public void A_host_that_draws_has_every_pose_baked_on_other_threads_once_and_as_soon_as_a_unit_is_made()
    {
        // A static switch, set before the first unit is made because that is what starts the
        // baking. The finally block turns it off again, or later tests would bake too and miss
        // their count of zero.
        PoseClip.BakesAhead = true;
        try
        {
            Unit();
            var all = _clips.Sum(clip => clip.Poses.Count);
            Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref _baked) == all, TimeSpan.FromSeconds(10)));

            Unit();
            _engine.Run(0.5f);
            // The second unit uses the same clips, so the count must not grow.
            Assert.Equal(all, Volatile.Read(ref _baked));
        }
        finally
        {
            PoseClip.BakesAhead = false;
        }
    }

    [Fact]
    public void A_paused_unit_stands_still_until_it_plays_another_clip()
    {
        var unit = Unit();
        // Clip 0 is scattered, so a unit may begin at some other pose; Restart puts it at pose 0
        // before the pause.
        unit.Restart();
        unit.Pause();
        _engine.Run(0.5f);
        Assert.Same(_clips[0].Poses[0], unit.Renderer.Mesh);

        unit.Play(1);
        // Two seconds outlast the one-second clip, so reaching its last pose shows that Play also
        // ended the pause.
        _engine.Run(2f);
        Assert.Same(_clips[1].Poses[^1], unit.Renderer.Mesh);
    }

    [Fact]
    public void A_crowd_is_out_of_step_yet_shows_few_poses_whenever_its_members_joined()
    {
        List<PoseAnimator> crowd = [];
        for (var i = 0; i < 61; i++)
        {
            // Each unit joins one frame after the one before, so their ages differ, and yet the
            // crowd must share four meshes.
            crowd.Add(Unit());
            _engine.Step();
        }
        Assert.Equal(4, crowd.DistinctBy(unit => unit.Renderer.Mesh).Count());
    }

    [Fact]
    public void A_trigger_plays_a_state_whose_event_fires_once_and_only_while_enabled()
    {
        var (node, recoveries) = (new Node("Crystal"), 0);
        var spent = new NodeClip("Spent").Moves(node, (0f, Vector3.Zero), (1f, Vector3.Up));
        var animator = node.Attach(
            new ClipAnimator
            {
                States = [new NodeClip("Idle").Looped(), spent.At(1f, () => recoveries++).Then("Idle")],
                Transitions = [new("Trigger", To: "Spent")],
                Enabled = false,
            }
        );
        Stage.Add(node);

        // Set while the animator is disabled and not set again: nothing moves now, but the trigger
        // is kept and takes effect once the animator is enabled.
        animator.SetTrigger("Trigger");
        _engine.Run(2f);
        Assert.Equal((Vector3.Zero, 0), (node.LocalPosition, recoveries));

        animator.Enabled = true;
        _engine.Run(3f);
        // The event at 1 s has fired once in three seconds. The node stays up because Idle does
        // not move it.
        Assert.Equal((Vector3.Up, 1, "Idle"), (node.LocalPosition, recoveries, animator.State));
    }

    [Fact]
    public void A_bool_holds_a_state_until_it_is_cleared_or_the_node_is_shown_anew()
    {
        var animator = Stage.Add(
            new Node("Thrower").Attach(
                new ClipAnimator
                {
                    States = [new("Idle"), new("Throw")],
                    Transitions = [new("Throws", To: "Throw"), new("Throws", To: "Idle", When: false)],
                }
            )
        );

        // Two ways out of Throw: clearing the bool takes the second transition, and reactivating
        // the node drops the bool with the state. Each round sets the bool anew, so the second
        // also shows that Throw can be entered again.
        foreach (var end in new Action[] { () => animator.SetBool("Throws", false), animator.Node.Reactivate })
        {
            animator.SetBool("Throws", true);
            _engine.Run(2f);
            Assert.Equal("Throw", animator.State);
            end();
            _engine.Step();
            Assert.Equal("Idle", animator.State);
        }
    }

    private PoseClip Clip(Playback playback) =>
        new(
            1f,
            12,
            playback,
            _ =>
            {
                // Interlocked because several bakes may run at the same time on different threads.
                Interlocked.Increment(ref _baked);
                return new Mesh([], []);
            }
        );

    private PoseAnimator Unit()
    {
        var renderer = new Node("Unit").Attach(new MeshRenderer { Mesh = _clips[0].Poses[0] });
        return Stage.Add(renderer.Node.Attach(new PoseAnimator { Renderer = renderer, Clips = _clips }));
    }
}
