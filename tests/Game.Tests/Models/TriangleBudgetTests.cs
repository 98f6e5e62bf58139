using Tovra.Content.Models.Castles;
using Tovra.Content.Models.Figures;
using Tovra.Content.Models.Scenery;
using Tovra.Game.Battle.Scenery;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Tests.Models;

// A run without a window builds no mesh, so these are also what notices a model that cannot be built.
public sealed class TriangleBudgetTests
{
    [Fact]
    public void A_footman_is_cheap_enough_for_a_crowd_in_every_pose() =>
        Assert.InRange(Troops.Footman.Bake().SelectMany(clip => clip.Poses).Max(pose => pose.TriangleCount), 1, 320);

    [Fact]
    public void The_lands_and_the_castles_can_be_drawn_without_a_graphics_card()
    {
        Assert.All(Enum.GetValues<Land>(), land => Assert.InRange(Triangles(Lands.ToNode(land)), 1, 20_000));
        Assert.All(CastleModel.Levels, castle => Assert.InRange(Triangles(castle.ToNode()), 1, 7_000));
    }

    private static int Triangles(Node model) =>
        model.GetInChildren<MeshRenderer>().Sum(part => part.Mesh.TriangleCount);
}
