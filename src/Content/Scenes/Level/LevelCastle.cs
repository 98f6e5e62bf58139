/*
 * Assembles the castle of a level as one node tree. Build calls a helper for each part, then
 * attaches the controller last, because it needs the door camera, the burst effect and the indoor
 * point, which by then hang in the tree. The wall's front is at z = 0: the field lies toward
 * negative Z and the inside toward positive Z. Tags and layers tell wall, gate and planks apart,
 * and the layer rules in LevelPhysics decide what each of them touches.
 */
using System.Numerics;
using Tovra.Content.Effects;
using Tovra.Content.Models;
using Tovra.Content.Models.Castles;
using Tovra.Content.Screens.Toolkit;
using Tovra.Game.Battle.Castle;
using Tovra.Game.Core.Common;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Layers = Tovra.Game.Core.Common.Layers;

namespace Tovra.Content.Scenes.Level;

/// <summary>The castle in a level: its model, its wall and gate, and the door that bursts.</summary>
internal static class LevelCastle
{
    /// <summary>
    /// Shared by the wall's collider and the gate's trigger, so that no enemy can reach the wall
    /// beside the trigger.
    /// </summary>
    private const float WallWidth = 28f;

    /// <summary>
    /// How far in front of the wall enemies stop to attack: far enough that the weapon looks at them well above its
    /// steepest aim, over the wall's front, and that a sideways drag slides the aim along the gate.
    /// </summary>
    private const float GateReach = 4.6f;

    public static CastleContoller Build()
    {
        var castle = new Node("Castle");
        castle.Add(Wall());
        castle.Add(Gate());
        castle.Add(Door());
        castle.Add(Visuals());

        var burst = castle.Add(CastleEffects.DoorBurst.Idle());
        burst.Node.LocalPosition = new(0f, 2.5f, -0.8f);
        return castle.Attach(
            new CastleContoller
            {
                DoorVCam = castle.Add(LevelCameras.Door()),
                DoorBurst = burst,
                IndoorPoint = castle.Add(new Node("Indoor point") { LocalPosition = new(0f, 0f, 7f) }),
            }
        );
    }

    private static Node Wall()
    {
        var wall = new Node("Wall") { Tag = Tags.Castle, Layer = Layers.Castle };
        var size = new Vector3(WallWidth, CastleModel.WallHeight, CastleModel.WallThickness);
        // Half the size with X zeroed puts the box on the ground, centred across the lane, with
        // its front face at z = 0 and its thickness behind it.
        wall.Attach(new BoxCollider { Size = size, Center = size with { X = 0f } / 2f });
        return wall;
    }

    private static CastleGate Gate()
    {
        var gate = new Node("Gate") { Layer = Layers.WatchesEnemies };
        // The trigger spans z = -4.6 to 0 and y = 0 to 4, so it ends just where the wall's
        // collider begins.
        gate.Attach(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new(WallWidth, 4f, GateReach),
                Center = new(0f, 2f, -GateReach / 2f),
            }
        );
        return gate.Attach(new CastleGate());
    }

    private static Node Door()
    {
        var door = new Node("Door") { Tag = Tags.Door };
        foreach (var plank in CastleDoor.Planks)
        {
            var piece = door.Add(plank.Mesh.ToNode("Plank")).Node;
            (piece.LocalPosition, piece.Layer) = (plank.Position, Layers.Debris);
            piece.Attach(new BoxCollider { Size = plank.Size });
            // A kinematic body holds its plank in place, so the gravity scale counts once that
            // flag is cleared.
            piece.Attach(new Body { IsKinematic = true, GravityScale = 1.6f });
        }
        door.Attach(new CastleLevelBounce { Target = door });
        return door;
    }

    private static CastleVisualHandler Visuals()
    {
        var visuals = new Node("Visuals");
        var effect = visuals.Add(CastleEffects.LevelUp.Playing()).Hidden().Node;
        effect.LocalPosition = new(0f, 0.2f, 8f);
        // The templates keep the order of CastleModel.Levels and hold each model's ToNode as a
        // delegate.
        return visuals.Attach(
            new CastleVisualHandler
            {
                CastleParent = visuals,
                Castles = [.. CastleModel.Levels.Select(model => new Template<Node>(model.ToNode))],
                LevelUpFX = effect,
            }
        );
    }
}
