/*
 * Owns the collider index that dynamics and contacts share, and steps them in that order.
 */
namespace Tovra.Platform.Physics;

/// <summary>The colliders and bodies of one run.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly Contacts _contacts;

    public PhysicsWorld()
    {
        _contacts = new Contacts(Colliders);
        Dynamics = new Dynamics(Colliders);
    }

    public ColliderIndex Colliders { get; } = new();

    public Dynamics Dynamics { get; }

    public void Step(float seconds)
    {
        Colliders.Refresh();
        Dynamics.Step(seconds);
        // The dynamics may have moved nodes, so the contacts need the index brought up to date.
        Colliders.Refresh();
        _contacts.Step();
    }

    public void Dispose() => Dynamics.Dispose();
}
