/*
 * Gives the layout tests their starting player, the opened page, short ways to the objects on it
 * and two checks of where pieces stand. The lookups search the running game each time they are
 * read, so a result kept from before an action does not follow later changes. Manager and Placer
 * need a game in which the layout exists, which OnPage provides.
 */
using System.Numerics;
using Tovra.Game.Battle.Soldiers;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Layout;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.Scenes;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Layout;

/// <summary>What the layout's tests start from and look at.</summary>
internal static class Layouts
{
    public static OrganiseDefenseManager Manager => OrganiseDefenseManager.Required;

    public static OrganiseDefenseObjectPlacer Placer => Manager.Node.Require<OrganiseDefenseObjectPlacer>();

    public static List<DefenseGroup> Bombs => LayoutActions.Pieces(OrganisedDefenseType.Bombs);

    /// <summary>
    /// Copies the positions, so a list taken before a move can be compared with one taken after it.
    /// </summary>
    public static List<Vector3> Places => [.. Placer.AllDefenseObjects.Select(placed => placed.Position)];

    public static List<Soldier> Archers =>
        Stage.FindAll<Soldier>().FindAll(soldier => soldier.SoldierTypes == Soldier.SoldierType.Archer);

    public static string[] Selected => [.. OrganiseDefenseManager.SelectedObstacles.Select(card => card.ID)];

    /// <summary>A player with both squads, whose castle has that level, counted from 0.</summary>
    public static GameSetup Player(int castle = 8, string config = GameSetup.AllFeatures) =>
        GameSetup.AtLevel(3).WithConfig(config).PastFirstChest().WithSquads().With(XPSave.LEVEL_SAVE, castle);

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    public static TestGame OnPage(GameSetup setup)
    {
        var game = new TestGame(setup);
        game.OpenLayout();
        return game;
    }

    /// <summary>
    /// Height counts too: the piece must lie within 0.05 of the point at ground level.
    /// </summary>
    public static void AssertAt(float x, float z, ISceneObject piece) =>
        Assert.True(Vector3.Distance(new(x, 0f, z), piece.Node.Position) < 0.05f, $"It is at {piece.Node.Position}.");

    /// <summary>
    /// Checks every piece except the units' own groups, though it may not overlap those either.
    /// Sideways its whole width must stay within 10 of the middle, so a piece 3 wide may stand at
    /// most 8.5 out; in depth only its center is held between the far edge and -10.
    /// </summary>
    public static void AssertObstaclesFit()
    {
        var pieces = Stage.FindAll<DefenseGroup>();
        Assert.All(
            pieces.Where(piece => piece.DefenseType != OrganisedDefenseType.Unit),
            piece =>
            {
                Assert.DoesNotContain(pieces, other => other != piece && other.IsOverlapping(piece));
                Assert.InRange(MathF.Abs(piece.Node.Position.X) + piece.SpaceTaken.X / 2f, 0f, 10f);
                Assert.InRange(piece.Node.Position.Z, Placer.FarEdge, -10f);
            }
        );
    }
}
