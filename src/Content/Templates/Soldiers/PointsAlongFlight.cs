using System.Numerics;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Templates.Soldiers;

/// <summary>Keeps an arrow's head in front, however its parent is moved.</summary>
internal sealed class PointsAlongFlight : Component
{
    private Vector3 _lastPosition;

    protected override void OnEnable() => _lastPosition = Node.Position;

    protected override void OnLateUpdate()
    {
        Node.Forward = Node.Position - _lastPosition;
        _lastPosition = Node.Position;
    }
}
