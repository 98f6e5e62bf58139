namespace Tovra.Content.Scenes;

/// <summary>The level: the castle, its weapon, the cameras and the managers of one attempt.</summary>
internal static class GamePlayScene
{
    public static IEnumerable<Node> Build() => [CastleModel.Levels[0].ToNode(), Door(), HomeCamera()];

    private static Node Door()
    {
        var door = new Node("Door");
        foreach (var plank in CastleDoor.Planks)
            door.Add(plank.Mesh.ToNode("Plank")).Node.LocalPosition = plank.Position;
        return door;
    }

    private static Node HomeCamera()
    {
        var camera = new Node("Camera")
        {
            LocalPosition = new(15f, 17f, -54f),
            LocalEulerAngles = new(11f, -14.5f, 0f),
        };
        return camera.Attach(new Camera()).Node;
    }
}
