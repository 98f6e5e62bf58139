using System.Numerics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Content.Screens.Toolkit.Motion;

/// <summary>Turns its node clockwise on the screen, paused or not.</summary>
public sealed class Spin : Component
{
    public required float DegreesPerSecond { get; init; }

    protected override void OnUpdate() => Node.Rotate(new Vector3(0f, 0f, -DegreesPerSecond * Time.UnscaledDelta));
}
