using System.Numerics;
using Tovra.Content.Data;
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
        var build = Builders[obstacle.Type](Reader(obstacle));
        return new(() =>
        {
            var root = new Node(obstacle.Name) { Layer = Layers.Placeable };
            root.Add(build());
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

    /// <summary>Reads each card's numbers as its trap does: it gives every one that the trap needs, and no other.</summary>
    public static void Check(DataSet data)
    {
        foreach (var obstacle in data.Read<ObstacleEntry[]>(ObstacleEntry.File))
        {
            var reader = Reader(obstacle);
            _ = Builders[obstacle.Type](reader);
            reader.CheckAllRead();
        }
    }

    private static RowReader<ObstacleEntry> Reader(ObstacleEntry obstacle) =>
        new(obstacle, ObstacleEntry.File, obstacle.ID, "its trap");

    /// <summary>
    /// The trap of each kind of obstacle. Each reads the numbers that only some traps have from its card at once, and
    /// gives what builds the trap when one is wanted.
    /// </summary>
    private static IReadOnlyDictionary<
        OrganisedDefenseType,
        Func<RowReader<ObstacleEntry>, Func<ISceneObject>>
    > Builders =>
        new Dictionary<OrganisedDefenseType, Func<RowReader<ObstacleEntry>, Func<ISceneObject>>>
        {
            [OrganisedDefenseType.Bombs] = trap =>
            {
                var radius = trap.Needs(entry => entry.Radius, "radius");
                return () => PlacedTraps.Bomb(trap.Row, radius);
            },
            [OrganisedDefenseType.Walls] = trap => () => PlacedTraps.Palisade(trap.Row),
            [OrganisedDefenseType.Springs] = trap => () => SpringBoard.Build(trap.Row),
            [OrganisedDefenseType.Mud] = trap => () => PlacedTraps.Mud(trap.Row),
            [OrganisedDefenseType.Spike] = trap => () => PlacedTraps.Spikes(trap.Row),
            [OrganisedDefenseType.RockFall] = trap => () => RockPile.Build(trap.Row),
            [OrganisedDefenseType.FlameThrower] = trap =>
            {
                var radius = trap.Needs(entry => entry.Radius, "radius");
                var burnTicks = trap.Needs(entry => entry.BurnTicks, "burnTicks");
                return () => Burner.Build(trap.Row, radius, burnTicks);
            },
            [OrganisedDefenseType.LighteningTower] = trap =>
            {
                var radius = trap.Needs(entry => entry.Radius, "radius");
                var recovery = trap.Needs(entry => entry.RecoverySeconds, "recoverySeconds");
                return () => CrystalTower.Build(trap.Row, radius, recovery);
            },
        };
}
