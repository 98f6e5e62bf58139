/*
 * Pairs a body with its solver counterpart. BeforeStep copies the node's pose, the velocities and
 * the current shapes in, the solver runs, and AfterStep copies the result back and remembers both
 * ends of the step. Interpolate shows poses between those ends, and the next BeforeStep first
 * undoes that display. Comparing the node with the last pose shown tells whether something else
 * moved it, in which case the node's own pose wins.
 */
using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Tovra.Platform.Maths;

namespace Tovra.Platform.Physics;

/// <summary>Carries a body's state into the solver before a step, and back to its node afterwards.</summary>
internal sealed class SimulatedBody
{
    private const float Gravity = 9.81f;
    private const float Friction = 0.6f;
    private const float LeastSize = 0.2f;

    private readonly Body _body;
    private readonly RigidBody _solved;
    private readonly SolidShape[] _shapes;
    private readonly Vector3 _localCenterOfMass;
    private Pose _beforeStep;
    private Pose _afterStep;
    /// <summary>
    /// Null until the first AfterStep, so the first BeforeStep takes the node's pose and not the
    /// unset _afterStep.
    /// </summary>
    private Pose? _shown;

    public SimulatedBody(Body body, RigidBody solved)
    {
        (_body, _solved) = (body, solved);
        // Colliders under a nested body are left to that body. Inactive ones are included because
        // BeforeStep attaches them once they become solid.
        _shapes =
        [
            .. body
                .Node.GetInChildren<Collider>(includeInactive: true)
                .Where(collider => collider.Node.GetInParents<Body>() == body)
                .Select(collider => new SolidShape(collider)),
        ];
        foreach (var shape in _shapes)
            shape.Collider.Carrier = this;

        var extent = Bounds.Around(_shapes.Select(shape => shape.Collider).Where(IsSolid).SelectMany(LocalCorners));
        // Kept in the node's local space, so that ToWorld finds the centre again after the node
        // has moved.
        _localCenterOfMass = body.Node.ToLocal(body.Node.Position + body.Node.Rotation.Turn(extent.Center));
        solved.SetMassInertia(InertiaOfBox(extent.Size, body.Mass), body.Mass);
        solved.Friction = Friction;
        solved.AffectedByGravity = false;
        solved.EnableCcd = true;
    }

    public ReadOnlySpan<SolidShape> Shapes => _shapes;

    public Vector3 Velocity => _body.Velocity;

    private Pose NodePose
    {
        get => new(_body.Node.LocalPosition, _body.Node.LocalRotation);
        set => (_body.Node.LocalPosition, _body.Node.LocalRotation) = value;
    }

    /// <summary>Nothing else has moved the node since it was last placed from here.</summary>
    private bool IsUndisturbed => NodePose == _shown;

    public static bool IsSolid(Collider collider) => collider is { IsActiveAndEnabled: true, IsTrigger: false };

    /// <summary>The node has the last word, so a script or a tween may move or scale a falling body.</summary>
    public void BeforeStep(float seconds)
    {
        // The node may still show an interpolated pose, and starting from that would lose part of
        // the last step's motion.
        if (IsUndisturbed)
            NodePose = _afterStep;
        _beforeStep = NodePose;

        var (center, rotation) = (_body.Node.ToWorld(_localCenterOfMass), _body.Node.Rotation);
        foreach (var shape in _shapes)
        {
            // Refitted in each step, so that changes of scale or of a child's place reach the
            // solver.
            shape.Fit(shape.Collider.Volume.RelativeTo(center, rotation));
            var isAttached = shape.RigidBody is not null;
            // Preserve keeps the mass and inertia set in the constructor while shapes come and go.
            if (IsSolid(shape.Collider) && !isAttached)
                _solved.AddShape(shape, MassInertiaUpdateMode.Preserve);
            else if (!IsSolid(shape.Collider) && isAttached)
                _solved.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        }

        _solved.Position = center;
        _solved.Orientation = rotation;
        _solved.Velocity = _body.Velocity;
        _solved.AngularVelocity = _body.AngularVelocity;
        // Applied after the velocity is set, which would otherwise overwrite it. Mass 2, scale 1
        // and 0.02 seconds give an impulse of 0.3924 and a speed change of 0.1962.
        _solved.ApplyImpulse(Vector3.Up * (-Gravity * _body.GravityScale * _body.Mass * seconds));
    }

    public void AfterStep()
    {
        var node = _body.Node;
        node.Rotation = _solved.Orientation;
        // The solver's position is the centre of mass, so the node shifts by that centre's error.
        // The rotation must be set first, because ToWorld depends on it.
        node.Position += (Vector3)_solved.Position - node.ToWorld(_localCenterOfMass);
        _body.Velocity = _solved.Velocity;
        _body.AngularVelocity = _solved.AngularVelocity;
        _shown = _afterStep = NodePose;
    }

    /// <summary>Places the node that share of the way through its last step.</summary>
    public void Interpolate(float share)
    {
        if (!IsUndisturbed)
            return;

        _shown = NodePose = new Pose(
            Vector3.Lerp(_beforeStep.Position, _afterStep.Position, share),
            Quaternion.Slerp(_beforeStep.Rotation, _afterStep.Rotation, share)
        );
    }

    public void Release()
    {
        // Without a carrier, these colliders can serve as obstacles to other bodies again.
        foreach (var shape in _shapes)
            shape.Collider.Carrier = null;
        _solved.World.Remove(_solved);
    }

    private static JSymmetricMatrix InertiaOfBox(Vector3 size, float mass)
    {
        // The minimum keeps a thin body from turning with almost no resistance. Mass 12 and size
        // (1, 2, 3) give squares 1, 4, 9 and a diagonal of 13, 10, 5.
        size = Vector3.Max(size, new Vector3(LeastSize));
        var squares = size * size * (mass / 12f);
        return new JSymmetricMatrix
        {
            M11 = squares.Y + squares.Z,
            M22 = squares.X + squares.Z,
            M33 = squares.X + squares.Y,
        };
    }

    private Vector3[] LocalCorners(Collider collider)
    {
        var bounds = collider.Volume.RelativeTo(_body.Node.Position, _body.Node.Rotation).Bounds;
        // Two opposite corners suffice, since the bounds already lie along the node's axes.
        return [bounds.Min, bounds.Max];
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}
