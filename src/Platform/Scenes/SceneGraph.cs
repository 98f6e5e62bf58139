/*
 * Keeps the roots in order of arrival, the scene each goes with, and the components filed by type.
 * A scene enters through Open and leaves through Close, which finds its roots by the scene
 * recorded for them. Objects to be destroyed later wait in a list that DestroyDoomed works
 * through.
 */
using Tovra.Platform.Timing;

namespace Tovra.Platform.Scenes;

/// <summary>Everything that is in the world: the loaded scenes, their roots, and what is waiting to be destroyed.</summary>
internal sealed class SceneGraph
{
    private readonly Roster<Node> _roots = new();
    private readonly Dictionary<Node, Scene> _sceneOf = [];
    private readonly List<Scene> _loaded = [];
    private readonly Dictionary<Type, Roster<Component>> _byType = [];
    private readonly List<(ISceneObject Victim, double Due)> _doomed = [];
    private readonly Stack<List<Component>> _spareLists = new();

    public Roster<Node> Roots => _roots;

    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>
    /// A stray joins the first loaded scene that takes strays, or else the one loaded longest; with
    /// none loaded it has no scene, and Close passes it by.
    /// </summary>
    public void AddRoot(Node root) =>
        AddRoot(root, _loaded.Find(scene => scene.TakesStrays) ?? _loaded.FirstOrDefault());

    public void RemoveRoot(Node root)
    {
        _roots.Remove(root);
        _sceneOf.Remove(root);
    }

    public List<Node> RootsOf(string scene) =>
        [.. _sceneOf.Where(root => root.Value.Name == scene).Select(root => root.Key)];

    /// <summary>
    /// The root stays in the world but matches no scene any more, so Close leaves it alone.
    /// </summary>
    public void Preserve(Node root) => _sceneOf.Remove(root);

    public void Open(Scene scene)
    {
        // Built in full first, so a build that throws leaves neither the scene nor its roots
        // listed.
        var roots = scene.Build().ToList();
        _loaded.Add(scene);

        var awakened = RentComponentList();
        foreach (var root in roots)
        {
            AddRoot(root, scene);
            root.SettleActivity(awakened);
        }
        // Components are told only once all the scene's roots have entered the world and settled.
        NotifyAndReturn(awakened);
    }

    public void Close(Scene scene)
    {
        foreach (var root in _roots)
        {
            if (_sceneOf.GetValueOrDefault(root) == scene)
                root.DestroyNow();
        }
        _loaded.Remove(scene);
    }

    public void Register(Component component)
    {
        // Filed under its own type and each base class short of object, so a lookup by base type
        // finds it; Unregister must climb the same chain.
        for (var type = component.GetType(); type != typeof(object) && type is not null; type = type.BaseType)
            ComponentsOf(type).Add(component);
    }

    public void Unregister(Component component)
    {
        for (var type = component.GetType(); type != typeof(object) && type is not null; type = type.BaseType)
            ComponentsOf(type).Remove(component);
    }

    /// <summary>The components in the world that are of this type or derive from it, oldest first.</summary>
    public Roster<Component> ComponentsOf(Type type)
    {
        if (!_byType.TryGetValue(type, out var components))
            _byType[type] = components = new Roster<Component>();
        return components;
    }

    /// <summary>
    /// A list rented while another is still being walked is a separate one, since a list goes back
    /// only after its walk.
    /// </summary>
    public List<Component> RentComponentList() => _spareLists.TryPop(out var list) ? list : [];

    public void NotifyAndReturn(List<Component> changed)
    {
        foreach (var component in changed)
            component.FollowNode();
        changed.Clear();
        _spareLists.Push(changed);
    }

    public void Doom(ISceneObject victim, float afterSeconds)
    {
        if (victim.Exists())
            _doomed.Add((victim, Time.Elapsed + afterSeconds));
    }

    public void DestroyDoomed()
    {
        // Waiting entries slide down over finished ones, and kept never passes i, so no unread
        // entry is overwritten. With A due, B waiting and C destroyed, B moves to slot 0 and the
        // last two are cut. Count is read anew each round, so victims added meanwhile are looked
        // at too.
        var kept = 0;
        for (var i = 0; i < _doomed.Count; i++)
        {
            var (victim, due) = _doomed[i];
            if (victim.IsDestroyed)
                continue;

            if (!Time.HasReached(Time.Elapsed, due))
            {
                _doomed[kept++] = (victim, due);
            }
            else if (victim is Component component)
            {
                component.DestroyNow();
                component.Node.Detach(component);
            }
            else
            {
                victim.Node.DestroyNow();
            }
        }
        _doomed.RemoveRange(kept, _doomed.Count - kept);
    }

    /// <summary>Makes everything read as destroyed, without a callback.</summary>
    public void Abandon()
    {
        foreach (var root in _roots)
            root.MarkDestroyed();
    }

    private void AddRoot(Node root, Scene? scene)
    {
        _roots.Add(root);
        if (scene is not null)
            _sceneOf[root] = scene;
        root.EnterWorld();
    }
}
