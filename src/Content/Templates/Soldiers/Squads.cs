using System.Numerics;
using Tovra.Content.Data.Cards;
using Tovra.Content.Models.Castles;
using Tovra.Content.Screens.Toolkit;
using Tovra.Game.Battle.Soldiers;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Templates.Soldiers;

/// <summary>Where the soldiers of a card stand.</summary>
internal static class Squads
{
    /// <summary>The width that a melee squad holds, however few it is.</summary>
    private const float Frontage = 15f;

    private const float LineZ = -17.5f;

    /// <summary>Those who join with the card's level fill the gaps, this far behind the line.</summary>
    private const float SecondRank = 0.9f;

    /// <summary>What an archer covers, from the wall and from any tower.</summary>
    private const float FieldWidth = 60f;

    private const int ArchersInARow = 6;

    /// <summary>The posts of the archers who stay on the wall when there are towers.</summary>
    public static IEnumerable<Vector3> FrontOfTheWall => WallRow(innerX: 3.6f, z: 2.2f);

    private static Vector3 FacingTheEnemy => new(0f, 180f, 0f);

    /// <summary>A line of markers, for soldiers whose ranges lie edge to edge.</summary>
    public static Template<CardSoldierGroup> AcrossTheLane(SquadEntry squad)
    {
        var files = (int)squad.Amount.Evaluate(0f);
        var width = Frontage / files;
        var recruit = new Recruit(squad, width);
        return new(() =>
        {
            var root = new Node(squad.Name);
            var first = Spread(files, width).Select(x => Marker(x, behind: 0f, squad.Reach));
            var second = Spread(files - 1, width).Select(x => Marker(x, SecondRank, squad.Reach));
            return root.Attach(
                new CardSoldierGroup
                {
                    SoldierPrefab = new(recruit.Build),
                    SoldiersPosition = [.. first.Concat(second).Select(root.Add)],
                }
            );
        });
    }

    /// <summary>Two rows on the wall walk, to both sides of the weapon. The second is the one that mans the towers.</summary>
    public static Template<CardSoldierGroup> OnTheWall(SquadEntry squad)
    {
        var recruit = new Recruit(squad, FieldWidth);
        return new(() =>
        {
            var root = new Node(squad.Name);
            var soldiers = FrontOfTheWall.Concat(WallRow(innerX: 4.5f, z: 1.05f)).Select(Post);
            return root.Attach(new CardSoldierGroup { AllSoldiers = [.. soldiers.Select(root.Add)] });
        });

        Soldier Post(Vector3 position)
        {
            var soldier = recruit.Build();
            (soldier.Node.LocalPosition, soldier.Node.LocalEulerAngles) = (position, FacingTheEnemy);
            return soldier;
        }
    }

    /// <summary>Evenly spaced places, from the middle outward.</summary>
    private static IEnumerable<float> Spread(int count, float spacing) =>
        Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * spacing).OrderBy(MathF.Abs);

    private static IEnumerable<Vector3> WallRow(float innerX, float z) =>
        Enumerable
            .Range(0, ArchersInARow)
            .Select(i => new Vector3((innerX + i / 2 * 1.8f) * (i % 2 == 0 ? 1f : -1f), CastleModel.WallHeight, z));

    private static Node Marker(float x, float behind, float reach)
    {
        var marker = new Node("Marker")
        {
            LocalPosition = new(x, 0f, LineZ + behind),
            LocalEulerAngles = FacingTheEnemy,
        };
        marker.Attach(Recruit.Body(ahead: reach + behind));
        return marker;
    }
}
