using System.Diagnostics.CodeAnalysis;

namespace Tovra.Platform.Scenes;

/// <summary>An object of the scene tree: a transform, a tag, a layer, children and components.</summary>
/// <remarks>
/// A new node stands outside the world, where no callback runs, so a template can wire it in peace. It enters through
/// <see cref="Stage.Add"/> or by becoming the child of a node that is in the world.
/// </remarks>
public partial class Node(string name) : ISceneObject
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    /// <summary>Says what kind of thing this is to whatever touches it.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The layer, 0 to 31, by which contacts and queries filter.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Moved?.Invoke();
        }
    }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch; it is active in the world only while all its ancestors are too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value || IsDestroyed)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In the world and switched on, together with all its ancestors.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>The place among the parent's children. In the interface, later siblings draw on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    Node ISceneObject.Node => this;

    internal bool IsInWorld { get; private set; }

    /// <summary>The factory that made this node, when a template did.</summary>
    internal Func<Node>? Origin { get; set; }

    /// <summary>Adds a child, which keeps its local transform, and returns it. A component stands for its node.</summary>
    public T Add<T>(T child)
        where T : ISceneObject
    {
        child.Node.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Puts a component on this node and returns it.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (IsDestroyed)
        {
            component.MarkDestroyed();
        }
        else if (IsInWorld)
        {
            Engine.Current.Graph.Register(component);
            component.FollowNode();
        }
        return component;
    }

    /// <summary>Moves the node under another parent; with none it becomes a root of the level's scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Name} cannot become its own descendant.");

        var pose = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Parent = parent;
        parent?._children.Add(this);
        InvalidateWorldPose();
        OnParentChanged();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = pose;

        if (parent is { IsDestroyed: true })
            DestroyNow();
        else if (parent is null && IsInWorld)
            Engine.Current.Graph.AddRoot(this);
        else if (parent is { IsInWorld: true })
            EnterWorld();
        RefreshActivity();
    }

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Switches the node off and on again, which restarts whatever plays when it is enabled.</summary>
    public void Reactivate()
    {
        Active = false;
        Active = true;
    }

    /// <summary>Keeps this node's tree when scenes are loaded and unloaded.</summary>
    public void SurviveSceneLoads()
    {
        if (Parent is not null)
            Parent.SurviveSceneLoads();
        else if (IsInWorld)
            Engine.Current.Graph.Preserve(this);
    }

    /// <summary>Destroys the node and all below it at the end of the frame, or after that much game time.</summary>
    public void Destroy(float afterSeconds = 0f) => Engine.Current.Graph.Doom(this, afterSeconds);

    /// <summary>Runs this node's template again; the copy takes over the local transform and the active state.</summary>
    public Node Copy(Node? parent)
    {
        var copy = Origin?.Invoke() ?? throw new InvalidOperationException($"{Name} was not made by a template.");
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (LocalPosition, LocalRotation, LocalScale);
        copy.Active = Active;
        return Stage.Add(copy, parent);
    }

    /// <summary>The first component of that type on this node, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) is not null;

    /// <summary>The component of that type which this node's template is known to carry.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The nearest component of that type on this node or above it, or null.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The components of that type on this node and below it, in tree order.</summary>
    public IReadOnlyList<T> GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>This node and everything below it, in tree order.</summary>
    public IEnumerable<Node> Tree(bool includeInactive = true)
    {
        yield return this;
        foreach (var child in _children.Where(child => includeInactive || child.Active))
        foreach (var node in child.Tree(includeInactive))
            yield return node;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void EnterWorld()
    {
        if (IsInWorld)
            return;

        IsInWorld = true;
        foreach (var component in _components)
            Engine.Current.Graph.Register(component);
        foreach (var child in _children)
            child.EnterWorld();
    }

    /// <summary>Settles the whole tree's activity before any callback runs, so that each sees a finished tree.</summary>
    internal void RefreshActivity()
    {
        if (!IsInWorld)
            return;

        var graph = Engine.Current.Graph;
        var changed = graph.RentComponentList();
        SettleActivity(changed);
        graph.NotifyAndReturn(changed);
    }

    internal void SettleActivity(List<Component> changed)
    {
        var active = Active && IsInWorld && Parent?.IsActiveInHierarchy != false;
        if (active == IsActiveInHierarchy)
            return;

        IsActiveInHierarchy = active;
        foreach (var component in _components)
        {
            if (!active)
                component.StopAllRoutines();
            changed.Add(component);
        }
        foreach (var child in _children)
            child.SettleActivity(changed);
    }

    internal void Detach(Component component) => _components.Remove(component);

    internal void DestroyNow()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].DestroyNow();
        while (_children.Count > 0)
            _children[^1].DestroyNow();

        Unlink();
        MarkDestroyed();
    }

    internal void MarkDestroyed()
    {
        (IsDestroyed, IsInWorld, IsActiveInHierarchy) = (true, false, false);
        foreach (var component in _components)
            component.MarkDestroyed();
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    private protected virtual void OnParentChanged() { }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
        }
    }

    private void Unlink()
    {
        if (Parent is null && IsInWorld)
            Engine.Current.Graph.RemoveRoot(this);
        else if (Parent?._children.LastIndexOf(this) is >= 0 and var index)
            Parent._children.RemoveAt(index);
    }
}
