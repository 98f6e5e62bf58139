/*
 * Mirrors one collider as a static solver body, placed on creation, moved by Follow only when the
 * collider's volume has changed, and removed by Release.
 */
using System.Numerics;
using Jitter2.Dynamics;

namespace Tovra.Platform.Physics;

/// <summary>Stands in the solver for a solid collider that bodies bump into and cannot move.</summary>
internal sealed class Obstacle
{
    private readonly RigidBody _solved;
    private readonly SolidShape _shape;
    private Volume _placed;

    public Obstacle(Collider collider, RigidBody solved)
    {
        (_solved, _shape) = (solved, new SolidShape(collider));
        solved.MotionType = MotionType.Static;
        // Fitted first, so that the solver receives a shape that already has its volume.
        Place();
        solved.AddShape(_shape, MassInertiaUpdateMode.Preserve);
    }

    public bool IsWithinReach { get; set; }

    public void Follow()
    {
        if (_placed != _shape.Collider.Volume)
            Place();
    }

    public void Release() => _solved.World.Remove(_solved);

    private void Place()
    {
        _placed = _shape.Collider.Volume;
        // The solver's body carries the centre and rotation; leaving them in the shape would apply
        // them twice.
        _shape.Fit(_placed with { Center = Vector3.Zero, Rotation = Quaternion.Identity });
        _solved.Position = _placed.Center;
        _solved.Orientation = _placed.Rotation;
    }
}
