/*
 * Builds the root that carries the towers and the places where archers stand. Towers and side
 * groups are both projected from Sites in the same order, so the same index means the same site in
 * both controllers.
 */
using System.Numerics;
using Tovra.Content.Models;
using Tovra.Content.Models.Castles;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Templates.Soldiers;
using Tovra.Game.Deck.Layout;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Scenes.Level;

/// <summary>The archer towers beside the lane, and the archers' spots on them and on the wall.</summary>
internal static class LevelTowers
{
    /// <summary>
    /// Two rows, each a left and right pair mirrored at x = 12.9.
    /// </summary>
    private static readonly Vector3[] Sites =
    [
        new(-12.9f, 0f, -11f),
        new(12.9f, 0f, -11f),
        new(-12.9f, 0f, -19.5f),
        new(12.9f, 0f, -19.5f),
    ];

    private static readonly Vector3[] SpotsOnTower = [new(0f, 0f, -0.9f), new(-0.9f, 0f, 0.6f), new(0.9f, 0f, 0.6f)];

    public static Node Build()
    {
        var root = new Node("Archer towers");
        root.Attach(new ArcherTowerController { AllTowers = [.. Sites.Select(Tower).Select(root.Add)] });
        root.Attach(
            new OrganiseArcherInfo
            {
                ArcherFrontGroup = root.Add(Spots(Squads.FrontOfTheWall)),
                ArcherSideGroups = [.. Sites.Select(TowerSpots).Select(root.Add)],
            }
        );
        return root;
    }

    /// <summary>
    /// Towers start inactive. Their archer spots hang from the root instead, so they stay active
    /// whatever the tower does.
    /// </summary>
    private static Node Tower(Vector3 site)
    {
        var tower = ArcherTowerModel.Mesh.ToNode("Tower", Shadow.Cast).Node;
        (tower.LocalPosition, tower.Active) = (site, false);
        return tower;
    }

    /// <summary>
    /// For the first site and first spot this gives x = -12.9, z = -11 - 0.9 = -11.9, at the height
    /// of the tower's floor.
    /// </summary>
    private static OrganiseArcherGroup TowerSpots(Vector3 site) =>
        Spots(SpotsOnTower.Select(spot => site + spot + Vector3.Up * ArcherTowerModel.FloorHeight));

    private static OrganiseArcherGroup Spots(IEnumerable<Vector3> places)
    {
        var group = new Node("Archer spots");
        // Spreading into an array runs the query once; enumerating it again would add a second set
        // of nodes.
        Node[] spots = [.. places.Select(place => group.Add(new Node("Spot") { LocalPosition = place }))];
        return group.Attach(new OrganiseArcherGroup { Positions = spots });
    }
}
