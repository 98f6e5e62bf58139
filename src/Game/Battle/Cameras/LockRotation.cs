using System.Numerics;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Battle.Cameras;

/// <summary>Holds some of a node's world angles at what they were on its first frame.</summary>
public sealed class LockRotation : Component
{
    private Vector3 _startRotation;

    public bool LockX { get; init; }
    public bool LockY { get; init; }
    public bool LockZ { get; init; }

    protected override void OnFirstFrame() => _startRotation = Node.EulerAngles;

    protected override void OnLateUpdate()
    {
        var newRotation = Node.EulerAngles;
        Node.EulerAngles = new Vector3(
            LockX ? _startRotation.X : newRotation.X,
            LockY ? _startRotation.Y : newRotation.Y,
            LockZ ? _startRotation.Z : newRotation.Z
        );
    }
}
