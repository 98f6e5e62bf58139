using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Battle.Cameras;

/// <summary>Keeps a sign or a bar turned to the viewer.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } cam)
            Node.Forward = Node.Position - cam.Node.Position;
    }
}
