namespace Tovra.Content.Scenes;

/// <summary>The level: the castle, its weapon, the cameras and the managers of one attempt.</summary>
internal static class GamePlayScene
{
    public static IEnumerable<Node> Build() => [];
}
