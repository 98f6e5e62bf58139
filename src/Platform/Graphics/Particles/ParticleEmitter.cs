using System.Numerics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;

namespace Tovra.Platform.Graphics.Particles;

/// <summary>Gives off particles of one style. Emitters on the nodes below it make one effect with it.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    private readonly Queue<Particle> _particles = new();
    private double _clock;
    private double _lastDeath;
    private bool _running;
    private float? _cycleAge;
    private float _owed;
    private Vector3 _lastPosition;

    public ParticleStyle Style => style;

    /// <summary>Whether it starts by itself each time that it is switched on.</summary>
    public bool PlayOnEnable { get; init; } = true;

    /// <summary>While this is off the emitter plays on, but no particle leaves it.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Particles a second; at first the style's.</summary>
    public float Rate { get; set; } = style.Rate;

    /// <summary>The speed of the fastest new particles; at first the style's.</summary>
    public float StartSpeed { get; set; } = style.Speed.Max;

    /// <summary>Whether this emitter or one below it is in a cycle, or has particles still alive.</summary>
    public bool IsPlaying => IsBusy || IsAnyBusy(Node);

    /// <summary>An emitter on a rectangle belongs to the interface, where it plays on through a pause.</summary>
    public bool IsOnCanvas => Node is RectNode;

    /// <summary>The living particles, oldest first.</summary>
    public LivingParticles Particles => new(this, _particles.GetEnumerator());

    private bool IsBusy => _running || _clock < _lastDeath;

    private bool FollowsNode => style.FollowsNode || IsOnCanvas;

    /// <summary>Begins a cycle here and below. Living particles stay, and a running loop is left alone.</summary>
    public void Play() => ForEachEmitter(Node, static emitter => emitter.Begin());

    /// <summary>Ends the cycle here and below; the particles live out their lives.</summary>
    public void Stop() => ForEachEmitter(Node, static emitter => emitter._running = false);

    protected override void OnCreate()
    {
        if (IsOnCanvas)
            Node.Attach(new CanvasParticles(this));
    }

    protected override void OnEnable()
    {
        Engine.Current.Visible.Emitters.Add(this);
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        Engine.Current.Visible.Emitters.Remove(this);
        _particles.Clear();
        (_running, _lastDeath) = (false, _clock);
    }

    internal void Advance()
    {
        if (!IsBusy)
            return;

        var seconds = IsOnCanvas ? Time.UnscaledDelta : Time.Delta;
        _clock += seconds;
        while (_particles.TryPeek(out var oldest) && _clock >= oldest.BornAt + oldest.Life)
            _particles.Dequeue();
        if (_running)
            RunCycle(seconds);
    }

    internal bool TryLook(in Particle particle, out ParticleLook look)
    {
        var age = (float)(_clock - particle.BornAt);
        look = age < particle.Life ? particle.LookAt(age, style) : default;
        if (FollowsNode)
        {
            ref readonly var toWorld = ref Node.WorldMatrix;
            look = look with
            {
                Position = Vector3.Transform(look.Position, toWorld),
                Streak = Vector3.TransformNormal(look.Streak, toWorld),
                Size = look.Size * toWorld.X.Length(),
            };
        }
        return age < particle.Life;
    }

    private static void ForEachEmitter(Node node, Action<ParticleEmitter> action)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleEmitter emitter)
                action(emitter);
        }
        for (var i = 0; i < node.Children.Count; i++)
            ForEachEmitter(node.Children[i], action);
    }

    private static bool IsAnyBusy(Node node)
    {
        var busy = node.Get<ParticleEmitter>() is { IsBusy: true };
        for (var i = 0; i < node.Children.Count && !busy; i++)
            busy = IsAnyBusy(node.Children[i]);
        return busy;
    }

    private void Begin()
    {
        if (IsActiveAndEnabled && !(_running && style.Loop))
            (_running, _cycleAge, _owed) = (true, null, 0f);
    }

    private void RunCycle(float seconds)
    {
        var position = Node.Position;
        if (_cycleAge is not { } age)
        {
            _cycleAge = 0f;
            _particles.EnsureCapacity(style.Burst + (int)MathF.Ceiling(Rate * style.Life.Max));
            Burst(position, age: 0f);
        }
        else
        {
            Stream(_lastPosition, position, seconds);
            _cycleAge = age + seconds;
        }
        _lastPosition = position;

        if (_cycleAge < style.Duration)
            return;

        (_running, _cycleAge) = (style.Loop, _cycleAge - style.Duration);
        if (_running)
            Burst(position, _cycleAge.Value);
    }

    private void Burst(Vector3 position, float age)
    {
        for (var i = 0; Emitting && i < style.Burst; i++)
            Emit(position, age, around: (float)i / style.Burst);
    }

    /// <summary>Spreads a frame's births over its time and over the node's path, so that a trail has no gaps.</summary>
    private void Stream(Vector3 from, Vector3 to, float seconds)
    {
        if (!Emitting || Rate <= 0f || seconds <= 0f)
            return;

        _owed += Rate * seconds;
        while (_owed >= 1f)
        {
            _owed--;
            var age = _owed / Rate;
            Emit(Vector3.Lerp(to, from, age / seconds), age, Rng.Cosmetic.Value());
        }
    }

    private void Emit(Vector3 position, float age, float around)
    {
        var launch = Launch.Draw(style, around);
        var speed = StartSpeed * (style.Speed.Max > 0f ? style.Speed.Draw() / style.Speed.Max : 1f);
        var turn = FollowsNode ? Quaternion.Identity : Node.Rotation;
        var particle = new Particle
        {
            BornAt = _clock - age,
            Life = style.Life.Draw(),
            Origin = FollowsNode ? Vector3.Zero : position,
            Scale = FollowsNode ? 1f : Node.WorldMatrix.X.Length(),
            Offset = turn.Turn(launch.Offset),
            Velocity = turn.Turn(launch.Direction) * speed,
            Size = style.Size.Draw(),
            Angle = style.Angle.Draw(),
            Spin = style.Spin.Draw(),
            Color = style.Colors[Rng.Cosmetic.Range(0, style.Colors.Count)],
        };
        _particles.Enqueue(particle);
        _lastDeath = Math.Max(_lastDeath, particle.BornAt + particle.Life);
    }
}
