using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Effects;

/// <summary>The recipe of a particle effect: its layers, from the back to the front.</summary>
/// <example><c>HitFX = unit.Add(Bursts.HitSpark.Idle())</c>, <c>bomb.Add(Bursts.Explosion.Playing(scale: radius))</c></example>
public sealed class Effect(string name, params ParticleStyle[] layers)
{
    public string Name => name;

    /// <summary>Whether its nodes are rectangles, to go under a canvas, and its lengths canvas units.</summary>
    public bool OnCanvas { get; init; }

    /// <summary>A new copy that plays each time its node is switched on.</summary>
    public ParticleEmitter Playing(float scale = 1f) => Build(scale, playOnEnable: true);

    /// <summary>A new copy that waits to be played.</summary>
    public ParticleEmitter Idle(float scale = 1f) => Build(scale, playOnEnable: false);

    /// <summary>Makes copies that play when they are switched on, for a pool or a spawner.</summary>
    public Template<Node> ToTemplate(float scale = 1f) => new(() => Playing(scale).Node);

    private ParticleEmitter Build(float scale, bool playOnEnable)
    {
        var root = Emitter(layers[0], playOnEnable);
        root.Node.SetScale(scale);
        foreach (var layer in layers.AsSpan(1))
            root.Node.Add(Emitter(layer, playOnEnable));
        return root;
    }

    private ParticleEmitter Emitter(ParticleStyle style, bool playOnEnable)
    {
        var node = OnCanvas ? new RectNode(name).OutsideLayout() : new Node(name);
        return node.Attach(new ParticleEmitter(style) { PlayOnEnable = playOnEnable });
    }
}
