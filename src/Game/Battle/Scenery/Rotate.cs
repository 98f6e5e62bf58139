/*
 * Keeps its own copy of the angles and writes all three back each frame, so the starting tilt in X
 * and Z is held.
 */
using System.Numerics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Game.Battle.Scenery;

/// <summary>Turns its node about the vertical for ever.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100f;

    private Vector3 _angle;

    protected override void OnFirstFrame() => _angle = Node.EulerAngles;

    protected override void OnUpdate()
    {
        // Wraps within one turn: 359 plus a step of 2 gives 1.
        _angle.Y = float.Repeat(_angle.Y + DegreesPerSecond * Time.Delta, 360f);
        Node.EulerAngles = _angle;
    }
}
