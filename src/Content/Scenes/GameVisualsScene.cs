/*
 * Builds lazily a single root node holding the meadow, plus a DefaultScenery component that refers
 * to that same meadow node and its Land value.
 */
using Tovra.Content.Models.Scenery;
using Tovra.Game.Battle.Scenery;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Scenes;

/// <summary>The land around the castle, and its sky.</summary>
internal static class GameVisualsScene
{
    public static IEnumerable<Node> Build()
    {
        var scenery = new Node("Scenery");
        var meadow = scenery.Add(Lands.ToNode(Land.Meadow));
        yield return scenery.Attach(new DefaultScenery { Scenery = meadow, Land = Land.Meadow }).Node;
    }
}
