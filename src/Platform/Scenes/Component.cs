using Tovra.Platform.Diagnostics;
using Tovra.Platform.Physics;
using Tovra.Platform.Timing;

namespace Tovra.Platform.Scenes;

/// <summary>A piece of behaviour on a node. The engine calls the callbacks that a subclass overrides.</summary>
public abstract class Component : ISceneObject
{
    private Node? _node;
    private Action? _cleanUp;
    private bool _created;

    /// <summary>The node that carries this component; not yet there while the object initialiser runs.</summary>
    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    public bool IsDestroyed { get; private set; }

    /// <summary>A disabled component gets no per-frame callbacks; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            FollowNode();
        }
    } = true;

    /// <summary>Enabled, and on a node that is active in the world.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool HasHadFirstFrame { get; private set; }

    /// <summary>Routines remember this number and end when it changes.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs a frame-stepped sequence up to its first wait. It ends for good when the node is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!IsDestroyed && Node.IsActiveInHierarchy)
            Engine.Current.Routines.Start(routine);
        else
            routine.Stop();
        return routine;
    }

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Removes this component, and not its node, at the end of the frame.</summary>
    public void DestroyComponent(float afterSeconds = 0f) => Engine.Current.Graph.Doom(this, afterSeconds);

    /// <summary>Has <paramref name="cleanUp"/> run when this component is destroyed.</summary>
    public void WhenDestroyed(Action cleanUp) => _cleanUp += cleanUp;

    /// <summary>Once, when the node is first active in the world, with its whole template wired.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component becomes active and enabled.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="OnUpdate"/>.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnFixedUpdate() { }

    /// <summary>Once a frame.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>Once a frame, after updates, routines and tweens.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>When another collider starts to touch one of this node's.</summary>
    protected virtual void OnContactEnter(Collider other) { }

    /// <summary>On each physics step for which another collider touches one of this node's.</summary>
    protected virtual void OnContactStay(Collider other) { }

    /// <summary>When another collider moves out of one of this node's.</summary>
    protected virtual void OnContactExit(Collider other) { }

    /// <summary>Each time the component stops being active and enabled, its destruction included.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Once, when a component that was created is destroyed.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>When the game is closing.</summary>
    protected virtual void OnQuit() { }

    internal void AttachTo(Node node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on {_node.Name}.");
        _node = node;
    }

    /// <summary>Runs whichever of the creation, enabled and disabled callbacks the node's state now calls for.</summary>
    internal void FollowNode()
    {
        if (_node is null || IsDestroyed)
            return;

        if (_node.IsActiveInHierarchy && !_created)
        {
            _created = true;
            Log.Guard(this, static self => self.OnCreate());
        }

        SetRunning(Enabled && _node.IsActiveInHierarchy);
    }

    internal void NotifyFirstFrame()
    {
        HasHadFirstFrame = true;
        Log.Guard(this, static self => self.OnFirstFrame());
    }

    internal void NotifyFixedUpdate() => Log.Guard(this, static self => self.OnFixedUpdate());

    internal void NotifyUpdate() => Log.Guard(this, static self => self.OnUpdate());

    internal void NotifyLateUpdate() => Log.Guard(this, static self => self.OnLateUpdate());

    internal void NotifyContactEnter(Collider other) =>
        Log.Guard((self: this, other), static call => call.self.OnContactEnter(call.other));

    internal void NotifyContactStay(Collider other) =>
        Log.Guard((self: this, other), static call => call.self.OnContactStay(call.other));

    internal void NotifyContactExit(Collider other) =>
        Log.Guard((self: this, other), static call => call.self.OnContactExit(call.other));

    internal void NotifyQuit()
    {
        if (_created)
            Log.Guard(this, static self => self.OnQuit());
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetRunning(false);
        if (_created)
            Log.Guard(this, static self => self.OnDestroy());
        Log.Guard(_cleanUp);
        Engine.Current.Graph.Unregister(this);
        MarkDestroyed();
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        IsActiveAndEnabled = false;
        _cleanUp = null;
        StopAllRoutines();
    }

    private void SetRunning(bool running)
    {
        if (running == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = running;
        if (running)
        {
            Engine.Current.Callbacks.Add(this);
            Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Engine.Current.Callbacks.Remove(this);
            Log.Guard(this, static self => self.OnDisable());
        }
    }
}
