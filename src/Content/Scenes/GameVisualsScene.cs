namespace Tovra.Content.Scenes;

/// <summary>The land around the castle, and its sky.</summary>
internal static class GameVisualsScene
{
    public static IEnumerable<Node> Build() => [Lands.Meadow.ToNode("Meadow")];
}
