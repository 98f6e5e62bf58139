using System.Numerics;
using Tovra.Content.Effects;
using Tovra.Content.Models;
using Tovra.Content.Sounds;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Layers = Tovra.Game.Core.Common.Layers;

namespace Tovra.Content.Templates.Enemies;

/// <summary>The pieces that enemies' weapons are put together from.</summary>
internal static class EnemyParts
{
    /// <summary>A volume that notices soldiers, walls and the castle.</summary>
    public static Node Sensor(string name, float radius, Vector3 position = default)
    {
        var sensor = new Node(name) { Layer = Layers.WatchesDefenders, LocalPosition = position };
        sensor.Attach(new SphereCollider { IsTrigger = true, Radius = radius });
        return sensor;
    }

    /// <summary>A new node that shows the mesh at that size, while its own scale stays 1.</summary>
    public static Node Showing(this Node node, Mesh mesh, float size = 1f)
    {
        node.Add(mesh.ToNode("Model")).Node.SetScale(size);
        return node;
    }

    public static ParticleEmitter Blast(float radius) =>
        EffectSound.Add(
            Bursts.Explosion.Idle(radius),
            radius < 4f ? ImpactSounds.SmallExplosion : ImpactSounds.BigExplosion
        );

    /// <summary>Puts a hidden missile under the parent, of which a thrower makes copies.</summary>
    public static Node Load(this Node parent, Vector3 position, Func<Node> missile)
    {
        var original = new Template<Node>(missile).Build();
        (original.Active, original.LocalPosition) = (false, position);
        return parent.Add(original);
    }

    /// <summary>A missile that shows its effect where it lands.</summary>
    public static Node Missile(Mesh mesh, float size, ParticleEmitter landing)
    {
        var missile = new Node("Missile").Showing(mesh, size);
        missile.Add(landing);
        return missile;
    }
}
