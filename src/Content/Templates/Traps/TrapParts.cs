using System.Numerics;
using Tovra.Content.Models;
using Tovra.Content.Models.Traps;
using Tovra.Game.Core.Common;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Layers = Tovra.Game.Core.Common.Layers;

namespace Tovra.Content.Templates.Traps;

/// <summary>What several traps are put together from.</summary>
internal static class TrapParts
{
    private const float TargetRadius = 0.85f;

    /// <summary>A shot that passes this close to a target still hits.</summary>
    private const float AimAllowance = 0.4f;

    public static LayerMask Enemies => LayerMask.Of(Layers.Enemy);

    /// <summary>Adds a child that shows the mesh.</summary>
    public static Node Show(
        this Node parent,
        Mesh mesh,
        Vector3 at = default,
        Vector3? scale = null,
        Shadow shadow = Shadow.None
    )
    {
        var piece = parent.Add(mesh.ToNode("Model", shadow)).Node;
        (piece.LocalPosition, piece.LocalScale) = (at, scale ?? Vector3.One);
        return piece;
    }

    /// <summary>A node that feels the enemies who walk over that much ground.</summary>
    public static Node Pad(string name, float width, float depth)
    {
        var pad = new Node(name) { Layer = Layers.WatchesEnemies };
        pad.Attach(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new(width, 2f, depth),
                Center = Vector3.Up,
            }
        );
        return pad;
    }

    /// <summary>A node that feels the enemies within a radius.</summary>
    public static Node Ring(string name, float radius)
    {
        var ring = new Node(name) { Layer = Layers.WatchesEnemies };
        ring.Attach(new SphereCollider { IsTrigger = true, Radius = radius });
        return ring;
    }

    /// <summary>Makes the node take the shots that meet a throbbing bull's eye, and returns the bull's eye.</summary>
    public static Node MarkAsTarget(this Node trap, Vector3 at)
    {
        (trap.Tag, trap.Layer) = (Tags.TrapTrigger, Layers.TrapTrigger);
        trap.Attach(
            new SphereCollider
            {
                IsTrigger = true,
                Center = at,
                Radius = TargetRadius + AimAllowance,
            }
        );

        var mount = trap.Add(new Node("Target") { LocalPosition = at, LocalEulerAngles = new(-15f, 0f, 0f) });
        var disc = mount.Show(ShotTrapModels.Target);
        var throb = new NodeClip("Throb", 0.9f).Drives(phase =>
            disc.SetScale(TargetRadius * (1f + 0.08f * Clips.Wave(phase)))
        );
        mount.Attach(new ClipAnimator { States = [throb.Looped()] });
        return mount;
    }

    /// <summary>Lets a piece tumble over the ground, with that shape, once it is set free.</summary>
    public static Body Loose(this Node piece, Collider shape)
    {
        piece.Layer = Layers.Debris;
        piece.Attach(shape);
        return piece.Attach(
            new Body
            {
                IsKinematic = true,
                Mass = 0.2f,
                GravityScale = 2f,
            }
        );
    }
}
