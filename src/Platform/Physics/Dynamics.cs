/*
 * Moves registered bodies through a Jitter2 world that is built when first needed. A step pairs
 * each new body with a SimulatedBody, copies node state in, stands an Obstacle for solid colliders
 * nearby, drops obstacles no longer reached, runs the solver and copies the results back.
 * Interpolate then places the nodes for display between steps. Bodies and obstacles share one
 * world, whose broad phase asks this class which pairs may meet.
 */
using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Platform.Physics;

/// <summary>Moves the bodies that are not kinematic.</summary>
/// <remarks>
/// The solver is shown only those bodies and the solid colliders within their reach, so a battle without debris
/// pays nothing for it.
/// </remarks>
internal sealed class Dynamics(ColliderIndex colliders) : IBroadPhaseFilter, IDisposable
{
    private const float ReachMargin = 0.5f;

    private readonly Roster<Body> _bodies = new();
    private readonly Dictionary<Body, SimulatedBody> _simulated = [];
    private readonly Dictionary<Collider, Obstacle> _obstacles = [];
    private World? _solver;

    private World Solver =>
        _solver ??= new World
        {
            AllowDeactivation = false,
            BroadPhaseFilter = this,
            SolveMode = SolveMode.Deterministic,
        };

    /// <summary>Rehearses a collision while the scene loads: the solver's very first steps take several frames' time.</summary>
    public void WarmUp()
    {
        // Reading Solver below creates the real world, so a second call, or one made after a body
        // was simulated, ends here.
        if (_solver is not null)
            return;

        // The boxes need a world without this class's filter, which casts shapes to SolidShape and
        // would throw on a BoxShape.
        using var rehearsal = new World { SolveMode = Solver.SolveMode };
        for (var i = 0; i < 2; i++)
        {
            var box = rehearsal.CreateRigidBody();
            box.AddShape(new BoxShape(1f));
            // Boxes with sides of 1 stand at heights 0 and 0.9, so they overlap by 0.1 and collide
            // from the first step.
            box.Position = Vector3.Up * (0.9f * i);
            box.EnableCcd = true;
        }
        for (var step = 0; step < 2; step++)
            rehearsal.Step(Time.FixedDelta, multiThread: false);
    }

    public void Add(Body body) => _bodies.Add(body);

    public void Remove(Body body)
    {
        _bodies.Remove(body);
        if (_simulated.Remove(body, out var simulated))
            simulated.Release();
    }

    public void Step(float seconds)
    {
        foreach (var body in _bodies)
        {
            if (!_simulated.ContainsKey(body))
                _simulated[body] = new SimulatedBody(body, Solver.CreateRigidBody());
        }
        foreach (var simulated in _simulated.Values)
        {
            simulated.BeforeStep(seconds);
            PlaceObstaclesNear(simulated, seconds);
        }
        // This comes before the early return so that the obstacles go too once the last body is
        // removed.
        DropObstaclesOutOfReach();
        if (_simulated.Count == 0)
            return;

        Solver.Step(seconds, multiThread: false);
        foreach (var simulated in _simulated.Values)
            simulated.AfterStep();
    }

    /// <summary>Shows the bodies between their last two steps, so that they move in every frame, even in slow motion.</summary>
    public void Interpolate(float share)
    {
        foreach (var simulated in _simulated.Values)
            simulated.Interpolate(share);
    }

    public void Dispose() => _solver?.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        LayerMatrix.PartnersOf(((SolidShape)a).Collider.Node.Layer).Contains(((SolidShape)b).Collider.Node.Layer);

    private void PlaceObstaclesNear(SimulatedBody simulated, float seconds)
    {
        // The margin is the step's travel plus some slack: speed 10 over 0.02 seconds gives 0.2 +
        // 0.5 = 0.7.
        var margin = simulated.Velocity.Length() * seconds + ReachMargin;
        foreach (var shape in simulated.Shapes)
        {
            if (!SimulatedBody.IsSolid(shape.Collider))
                continue;

            var reach = shape.Collider.Volume.Grown(margin).Bounds;
            foreach (var other in colliders.Near(reach, LayerMatrix.PartnersOf(shape.Collider.Node.Layer)))
            {
                // A collider with a carrier belongs to a simulated body, which would collide with
                // a static copy of its own shape.
                if (other is { IsTrigger: false, Carrier: null })
                    PlaceObstacle(other);
            }
        }
    }

    private void PlaceObstacle(Collider collider)
    {
        if (!_obstacles.TryGetValue(collider, out var obstacle))
            _obstacles[collider] = obstacle = new Obstacle(collider, Solver.CreateRigidBody());
        obstacle.Follow();
        obstacle.IsWithinReach = true;
    }

    private void DropObstaclesOutOfReach()
    {
        foreach (var (collider, obstacle) in _obstacles)
        {
            if (!obstacle.IsWithinReach)
            {
                obstacle.Release();
                _obstacles.Remove(collider);
            }
            // Cleared for the next step, in which only PlaceObstacle sets it again.
            obstacle.IsWithinReach = false;
        }
    }
}
