/*
 * Checks how particle emitters start, stop, move their particles and keep time. Each test puts an
 * emitter on the stage with a variation of one plain style, runs the engine and then reads the
 * living particles. Since a particle lives one second, the expected counts follow from the rate
 * and the time since emission. The last test guards memory use and the random numbers kept for the
 * game's rules.
 */
using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;

namespace Tovra.Platform.Tests.Graphics;

public sealed class ParticleEmitterTests : IDisposable
{
    private static readonly ParticleStyle Plain = new()
    {
        Sprite = new Sprite("Dot", Vector2.One, () => ""),
        Life = 1f,
    };
    private static readonly ParticleStyle Burst = Plain with { Burst = 5, Duration = 0f };
    /// <summary>
    /// Twenty a second, each living one second, keep about twenty alive once it has run for a
    /// second.
    /// </summary>
    private static readonly ParticleStyle Stream = Plain with { Rate = 20f, Loop = true };

    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_burst_goes_off_on_each_play_and_each_activation_and_then_ends()
    {
        var emitter = Add(Burst);
        _engine.Run(0.5f);
        // The first burst came from being added to the stage. It is half a second old here, so
        // both bursts are alive: 5 + 5 = 10.
        emitter.Play();
        _engine.Step();
        Assert.Equal(10, Looks(emitter).Count);

        // Reactivating drops the ten living particles and sets off one new burst, hence five and
        // not fifteen.
        emitter.Node.Reactivate();
        _engine.Step();
        Assert.Equal(5, Looks(emitter).Count);

        _engine.Run(1.1f);
        Assert.False(emitter.IsPlaying);
        Assert.Empty(Looks(emitter));
    }

    [Fact]
    public void Play_and_stop_reach_the_emitters_below_whose_particles_live_on()
    {
        var root = Add(Plain with { Duration = 0f });
        // With PlayOnEnable off, the child can only be started by the root's Play, which the check
        // before that call relies on.
        var child = root.Node.Add(new Node("Child").Attach(new ParticleEmitter(Stream) { PlayOnEnable = false }));
        _engine.Run(0.5f);
        Assert.False(root.IsPlaying);

        root.Play();
        _engine.Run(3f);
        Assert.InRange(Looks(child).Count, 19, 21);

        root.Stop();
        _engine.Run(0.5f);
        // Half a second after the stop the older half has died, leaving about 20 * 0.5 = 10.
        Assert.InRange(Looks(child).Count, 9, 11);
        // The root's own second of life is long past; it still counts as playing because of the
        // particles below it.
        Assert.True(root.IsPlaying);
    }

    [Fact]
    public void Emission_rate_and_speed_can_be_changed_while_it_plays()
    {
        var emitter = Add(Stream with { Speed = 1f, Shape = EmitterShape.Jet, ConeAngle = 0f });
        emitter.Emitting = false;
        _engine.Run(1f);
        Assert.Empty(Looks(emitter));

        (emitter.Emitting, emitter.Rate, emitter.StartSpeed) = (true, 100f, 10f);
        _engine.Run(0.5f);
        // 100 a second for half a second gives 50, less one for rounding at the frame's edge. The
        // first particle is the oldest, about 0.49 s old, so at speed 10 it has gone 4.9 along z.
        Assert.InRange(Looks(emitter).Count, 49, 50);
        Assert.Equal(4.9f, Looks(emitter)[0].Position.Z, 0.1f);
    }

    /// <summary>
    /// Without drag the fall is 0.5 * 10 * 0.5² = 1.25, doubled by the node's scale to 2.5. With
    /// drag 2 it is 5 * 0.5 - 2.5 * (1 - 1/e) = 0.92, doubled to 1.839.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 0f, -2.5f)]
    [InlineData(true, 0f, 7f, -2.5f)]
    [InlineData(false, 2f, 0f, -1.839f)]
    public void A_particle_falls_at_its_nodes_scale_and_follows_it_only_if_told(
        bool follows,
        float drag,
        float x,
        float y
    )
    {
        var emitter = Add(Burst with { FollowsNode = follows, Gravity = 10f, Drag = drag });
        emitter.Node.SetScale(2f);
        // The burst must be born before the node moves, or even particles that do not follow would
        // start at x = 7.
        _engine.Step();
        emitter.Node.Position = Vector3.Right * 7f;
        _engine.Run(0.5f);

        var look = Looks(emitter)[0];
        Assert.Equal(x, look.Position.X, 0.01f);
        Assert.Equal(y, look.Position.Y, 0.01f);
        Assert.Equal(new Vector2(2f), look.Size);
    }

    [Fact]
    public void A_pause_freezes_the_worlds_particles_but_not_the_interfaces()
    {
        var inWorld = Add(Burst);
        var onCanvas = Stage
            .Add(Canvas.Create("Canvas", 0))
            .Node.Add(new RectNode("Effect"))
            .Attach(new ParticleEmitter(Burst));
        _engine.Step();
        Time.Scale = 0f;
        // Two seconds exceed a particle's life, so those on the canvas die by real time while
        // those in the world stand still.
        _engine.Run(2f);

        Assert.Equal(5, Looks(inWorld).Count);
        Assert.Empty(Looks(onCanvas));
    }

    [Fact]
    public void A_running_emitter_neither_allocates_nor_disturbs_the_rules_draws()
    {
        Add(Stream with { Speed = new(1f, 2f) });
        // Runs in first, so that what is allocated while starting up is done before the
        // measurement.
        _engine.Run(3f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _engine.Run(3f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // A fresh generator with the same seed gives its first value, so equality means that
        // nothing has drawn from Rng.Rules yet.
        Assert.Equal(new Rng(_engine.Engine.Host.Seed).Value(), Rng.Rules.Value());
    }

    private static ParticleEmitter Add(ParticleStyle style) =>
        Stage.Add(new Node("Effect").Attach(new ParticleEmitter(style)));

    private static List<ParticleLook> Looks(ParticleEmitter emitter) => [.. emitter.Particles];
}
