using Tovra.Platform.Cameras;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Battle.Cameras;

/// <summary>Keeps a virtual camera on a rail that runs along z, wherever its node is carried.</summary>
public sealed class LockCameraZ : Component
{
    /// <summary>Where the rail lies across the field: the x that the camera films from.</summary>
    public float ZPosition { get; init; } = 10f;

    protected override void OnCreate() =>
        Node.Require<VirtualCamera>().AdjustPosition = position => position with { X = ZPosition };
}
