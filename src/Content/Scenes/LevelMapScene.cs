/*
 * Builds the level map as three roots: its cameras, the map itself, and a controller that refers
 * to both. The map holds the landscape, a row of slots, an arrow and a celebration, most of which
 * are handed to LevelMapVisualController. The landscape starts with the mesh for the current level
 * and gets another through the Drawn callback when the visuals draw a level.
 */
using System.Numerics;
using Tovra.Content.Effects;
using Tovra.Content.Models;
using Tovra.Content.Models.Scenery;
using Tovra.Content.Scenes.Level;
using Tovra.Content.Sprites;
using Tovra.Game.Core.Effects;
using Tovra.Game.Core.Player;
using Tovra.Game.Rewards.Map;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Scenes;

/// <summary>The map between the levels. With the level map on it is the first scene after start-up, and it stays.</summary>
internal static class LevelMapScene
{
    /// <summary>Above every camera of the level, whose scene lingers for a few frames under the overlay.</summary>
    private const int CameraPriority = 20;

    /// <summary>
    /// These three materials are shared by the slots, so altering one at run time recolours each
    /// stone that wears it.
    /// </summary>
    private static readonly Material Next = new(Palette.Gold);
    private static readonly Material Passed = new(Color.Hex(0x5CC0FF));
    private static readonly Material Ahead = new(Color.Hex(0xAEB4C2));

    public static IEnumerable<Node> Build()
    {
        var cameras = new Node("Map cameras");
        cameras.Add(LevelCameras.Main());
        var view = cameras.Add(
            LevelCameras.View("Map camera", new(0f, 40f, -33f), new(0f, 0f, -1f), blend: LevelCameras.Cut)
        );
        view.Priority = CameraPriority;

        var map = new Node("Map");
        map.Attach(
            new Atmosphere
            {
                FogStart = 125f,
                FogEnd = 225f,
                ShadowArea = new(new(-32f, 0f, -30f), new(32f, 8f, 130f)),
            }
        );
        // Kept in a variable because the Drawn callback below swaps the mesh on this same node
        // instead of building a new one. DataManager must already know the current level here.
        var landscape = map.Add(LandscapeOf(DataManager.CurrentLevel).ToNode("Landscape", Shadow.Cast));
        // There is one slot for each level of an area, added in path order, so a slot's place in
        // AllSlots matches its index on the path.
        var visuals = map.Attach(
            new LevelMapVisualController
            {
                AllSlots = [.. Enumerable.Range(0, MapAreas.Size).Select(index => map.Add(Slot(index)))],
                ArrowVisual = map.Add(Arrow()),
                LevelMapCamera = view.Node,
                ChestEffects = map.Add(Celebration()),
            }
        );
        visuals.Drawn.Add(level => landscape.Mesh = LandscapeOf(level));

        yield return cameras;
        yield return map;
        // The controller has a root of its own, so switching off the cameras or the map does not
        // switch off the controller with them.
        yield return new Node("Level map")
            .Attach(new LevelMapController { MapCamera = cameras, LevelMapObjects = [map] })
            .Node;
    }

    /// <summary>
    /// OfLevel wraps round its five lands: when the level's area is 7, 7 % 5 = 2 gives Winter, and
    /// area 5 starts again at Meadow.
    /// </summary>
    private static Mesh LandscapeOf(int level) => MapModel.Landscape(Lands.Of(LevelLands.OfLevel(level)));

    /// <summary>
    /// The index counts from zero and picks the point on the path; only the node's name counts from
    /// one. The number's text is left unset here, and the stone is handed over as Visual along with
    /// the materials for its three states.
    /// </summary>
    private static LevelSlot Slot(int index)
    {
        var stone = MapModel.Slot.ToNode($"Slot {index + 1}", Shadow.Cast);
        stone.Node.LocalPosition = MapModel.PathAt(index);
        var number = stone
            .Node.Add(new Node("Number") { LocalPosition = Vector3.Up * 1.2f })
            .Attach(new WorldText { Size = 2f, OnTop = true });
        return stone.Node.Attach(
            new LevelSlot
            {
                LevelText = number,
                Visual = stone,
                SelectMat = Next,
                PassedMat = Passed,
                UnselectedMat = Ahead,
            }
        );
    }

    private static Node Arrow()
    {
        var arrow = new Node("Arrow");
        // The bobbing moves the inner pointer, which leaves the outer node's position free for
        // placing the arrow at a slot.
        arrow.Attach(new MoveSinus { Target = arrow.Add(MapModel.Arrow.ToNode("Pointer")).Node, Speed = 5f });
        return arrow;
    }

    private static Node Celebration()
    {
        // Stands 6 above the last slot of the area; indices start at zero, hence Size - 1.
        var show = new Node("Area cleared")
        {
            LocalPosition = MapModel.PathAt(MapAreas.Size - 1) + new Vector3(0f, 6f, 2f),
        };
        var chest = show.Add(new Node("Chest"))
            .Attach(
                new WorldSprite
                {
                    Sprite = Icons.ChestGoldOpen,
                    Size = new(9f),
                    OnTop = true,
                    Order = 1,
                }
            );
        // Words and chest are both drawn on top, so the higher Order is what keeps the words in
        // front of the chest.
        var words = show.Add(new Node("Words") { LocalPosition = new(0f, 5f, 5f) })
            .Attach(
                new WorldText
                {
                    Text = "Area cleared!",
                    Size = 2.6f,
                    Color = Palette.Gold,
                    OnTop = true,
                    Order = 2,
                }
            );
        chest.Node.Attach(new EntryScaleTransform());
        words.Node.Attach(new EntryScaleTransform { Delay = 0.3f });
        show.Add(Bursts.CoinBurst.Playing(1.5f));
        show.Add(Auras.Sparkle.Playing(5f));
        return show;
    }
}
