/*
 * Makes the ground collider and sets which layers pass through one another. SeparateLayers writes
 * to the shared layer matrix, one line for each layer.
 */
using Tovra.Game.Core.Common;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Layers = Tovra.Game.Core.Common.Layers;

namespace Tovra.Content.Scenes.Level;

/// <summary>The ground of a level, and what touches what on it.</summary>
internal static class LevelPhysics
{
    public static Node Ground()
    {
        var ground = new Node("Ground") { Tag = Tags.Ground, Layer = Layers.Ground };
        // The box is 4 thick and centred at y = -2, so its top face is exactly y = 0, the height
        // on which the level's parts stand.
        ground.Attach(new BoxCollider { Size = new(600f, 4f, 600f), Center = new(0f, -2f, -100f) });
        return ground;
    }

    public static void SeparateLayers()
    {
        var floor = LayerMask.Of(Layers.Ground, Layers.Terrain);

        LayerMatrix.Ignore(Layers.Enemy, floor | LayerMask.Of(Layers.Enemy));
        LayerMatrix.Ignore(Layers.Soldier, floor | LayerMask.Of(Layers.Soldier, Layers.Castle));
        // A mask under ~ lists the layers that still meet this one; a mask without it lists those
        // that are ignored.
        LayerMatrix.Ignore(Layers.WatchesEnemies, ~LayerMask.Of(Layers.Enemy));
        LayerMatrix.Ignore(Layers.WatchesDefenders, ~LayerMask.Of(Layers.Soldier, Layers.Castle, Layers.Trap));
        LayerMatrix.Ignore(Layers.Debris, ~floor);
        LayerMatrix.Ignore(Layers.Trap, ~LayerMask.Of(Layers.Enemy, Layers.WatchesDefenders));
        LayerMatrix.Ignore(Layers.TrapTrigger, LayerMask.All);
        LayerMatrix.Ignore(Layers.Placeable, LayerMask.All);
        LayerMatrix.Ignore(Layers.Missile, ~(floor | LayerMask.Of(Layers.Enemy)));
    }
}
