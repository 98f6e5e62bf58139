using System.Numerics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;

namespace Tovra.Platform.Physics;

/// <summary>A shape that follows its node's pose and scale, and takes part in contacts and queries.</summary>
public abstract class Collider : Component
{
    private readonly List<Component> _listeners = [];
    private int _listenersStep = -1;
    private Volume _volume;
    private bool _isStale;

    private protected Collider() { }

    /// <summary>The tag of the collider's node.</summary>
    public string Tag => Node.Tag;

    /// <summary>A trigger reports what touches it and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The middle of the shape in its node's space.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    }

    /// <summary>The box along the world's axes that holds the shape.</summary>
    public Bounds Bounds => Measure().Bounds;

    /// <summary>The shape in the world, as of the last refresh.</summary>
    internal ref readonly Volume Volume => ref _volume;

    /// <summary>New each time the collider is enabled, so that its earlier contacts are forgotten; 0 while it is off.</summary>
    internal int Id { get; private set; }

    /// <summary>Where the index keeps this collider, while it does.</summary>
    internal (int Layer, int Slot)? Place { get; set; }

    /// <summary>The body that carries this collider, while that body is simulated.</summary>
    internal SimulatedBody? Carrier { get; set; }

    /// <summary>Measures the shape as its node stands now.</summary>
    internal Volume Measure() => Measure(Node.ToWorld(Center), Node.Rotation, Vector3.Abs(Node.WorldScale));

    internal void Refresh()
    {
        _isStale = false;
        if (Id != 0)
            _volume = Measure();
    }

    /// <summary>The components of the node that handle contacts, looked up once a physics step.</summary>
    internal List<Component> ListenersAt(int step)
    {
        if (_listenersStep == step)
            return _listeners;

        _listenersStep = step;
        _listeners.Clear();
        var components = Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Collider && Overrides.Of(components[i]).Contacts)
                _listeners.Add(components[i]);
        }
        return _listeners;
    }

    protected sealed override void OnCreate() => Node.Moved += MarkStale;

    protected sealed override void OnEnable()
    {
        Id = Engine.Current.Physics.Colliders.NextId();
        MarkStale();
    }

    protected sealed override void OnDisable()
    {
        Id = 0;
        Engine.Current.Physics.Colliders.Remove(this);
    }

    protected sealed override void OnDestroy() => Node.Moved -= MarkStale;

    private protected abstract Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void MarkStale()
    {
        if (_isStale || !IsActiveAndEnabled)
            return;

        _isStale = true;
        Engine.Current.Physics.Colliders.RefreshLater(this);
    }
}
