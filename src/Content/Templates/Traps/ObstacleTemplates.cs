using System.Numerics;
using Tovra.Content.Data.Cards;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Deck.Layout;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Layers = Tovra.Game.Core.Common.Layers;

namespace Tovra.Content.Templates.Traps;

/// <summary>Finds the obstacle that a card builds.</summary>
internal static class ObstacleTemplates
{
    private const float HandleHeight = 1.5f;

    /// <summary>A root on the ground, in the middle of the footprint. It outlasts the trap under it.</summary>
    public static Template<Node> For(ObstacleEntry obstacle)
    {
        var build = Builder(obstacle);
        return new(() =>
        {
            var root = new Node(obstacle.Name) { Layer = Layers.Placeable };
            root.Add(build(obstacle));
            MakePlaceable(root, obstacle);
            return root;
        });
    }

    private static void MakePlaceable(Node root, ObstacleEntry obstacle)
    {
        var handle = new BoxCollider
        {
            IsTrigger = true,
            Size = new(obstacle.Width, HandleHeight, obstacle.Depth),
            Center = Vector3.Up * HandleHeight / 2f,
        };
        var group = new DefenseGroup
        {
            DefenseType = obstacle.Type,
            Config = DeckManager.Required.GetCardOfType<DeckCardObstacleConfig>(obstacle.ID),
            Handle = root.Attach(handle),
        };
        root.Attach(group).ModifySize(new(obstacle.Width, obstacle.Depth));
    }

    /// <summary>The kinds of obstacle that can be built; the data check makes sure that every card's kind can.</summary>
    public static IReadOnlySet<OrganisedDefenseType> Buildable => Builders.Keys.ToHashSet();

    private static Func<ObstacleEntry, ISceneObject> Builder(ObstacleEntry obstacle) => Builders[obstacle.Type];

    private static IReadOnlyDictionary<OrganisedDefenseType, Func<ObstacleEntry, ISceneObject>> Builders =>
        new Dictionary<OrganisedDefenseType, Func<ObstacleEntry, ISceneObject>>
        {
            [OrganisedDefenseType.Bombs] = PlacedTraps.Bomb,
            [OrganisedDefenseType.Walls] = PlacedTraps.Palisade,
            [OrganisedDefenseType.Springs] = SpringBoard.Build,
            [OrganisedDefenseType.Mud] = PlacedTraps.Mud,
            [OrganisedDefenseType.Spike] = PlacedTraps.Spikes,
            [OrganisedDefenseType.RockFall] = RockPile.Build,
            [OrganisedDefenseType.FlameThrower] = Burner.Build,
            [OrganisedDefenseType.LighteningTower] = CrystalTower.Build,
        };
}
