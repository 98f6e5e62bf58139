using System.Numerics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Platform.Physics;

/// <summary>Lets a node fall, tumble and bump into solid colliders, shaped by the colliders on it and below it.</summary>
public sealed class Body : Component
{
    /// <summary>A kinematic body stays where its node is put. Becoming kinematic ends all motion.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            if (IsActiveAndEnabled)
                FollowState();
        }
    }

    /// <summary>Read when the body starts to move.</summary>
    public float Mass { get; set; } = 1f;

    /// <summary>How strongly gravity pulls: 1 is 9.81 units a second squared, 0 is weightless.</summary>
    public float GravityScale { get; set; } = 1f;

    public Vector3 Velocity { get; set; }

    /// <summary>The axis of the spin, as long as the spin is fast in radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Pushes with that force for the length of one physics step. A kinematic body takes no notice.</summary>
    public void AddForce(Vector3 force)
    {
        if (!IsKinematic)
            Velocity += force * (Time.FixedDelta / Mass);
    }

    /// <summary>Pushes away from a point, with a force that fades to nothing at <paramref name="radius"/>.</summary>
    public void AddExplosionForce(float force, Vector3 center, float radius)
    {
        var away = (Node.Get<Collider>()?.Bounds.Center ?? Node.Position) - center;
        var direction = away.Normalized == Vector3.Zero ? Vector3.Up : away.Normalized;
        AddForce(direction * force * float.InverseLerp(radius, 0f, away.Length()));
    }

    protected override void OnCreate() => Engine.Current.Physics.Dynamics.WarmUp();

    protected override void OnEnable() => FollowState();

    protected override void OnDisable() => FollowState();

    private void FollowState()
    {
        if (IsActiveAndEnabled && !IsKinematic)
            Engine.Current.Physics.Dynamics.Add(this);
        else
            Engine.Current.Physics.Dynamics.Remove(this);
    }
}
