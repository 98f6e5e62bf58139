namespace Tovra.Platform.Scenes;

/// <summary>The world as game code sees it: its scenes, the way in for new nodes, and lookups.</summary>
public static class Stage
{
    /// <summary>The nodes of the world that have no parent, oldest first.</summary>
    public static Roster<Node> Roots => Graph.Roots;

    private static SceneGraph Graph => Engine.Current.Graph;

    /// <summary>Names the game's scenes and opens the first of them at once.</summary>
    public static void Begin(Scene first, params ReadOnlySpan<Scene> others)
    {
        foreach (var scene in (ReadOnlySpan<Scene>)[first, .. others])
            Engine.Current.Loader.Define(scene);
        Graph.Open(first);
    }

    /// <summary>Replaces all loaded scenes with this one; only what survives scene loads stays.</summary>
    public static SceneOperation LoadAlone(string scene) => Engine.Current.Loader.Load(scene, alone: true);

    /// <summary>Adds a scene to the loaded ones, in place of an earlier load of the same scene.</summary>
    public static SceneOperation LoadAdded(string scene) => Engine.Current.Loader.Load(scene, alone: false);

    public static SceneOperation Unload(string scene) => Engine.Current.Loader.Unload(scene);

    public static bool IsLoaded(string scene) => Graph.Loaded.Any(loaded => loaded.Name == scene);

    /// <summary>The roots that belong to a scene; none when it is not loaded.</summary>
    public static List<Node> RootsOf(string scene) => Graph.RootsOf(scene);

    /// <summary>Brings a newly built tree into the world, under a parent or as a root, and returns it.</summary>
    public static T Add<T>(T built, Node? parent = null)
        where T : ISceneObject
    {
        if (parent is not null)
            return parent.Add(built);

        if (built.Node is not { Parent: null, IsInWorld: false, IsDestroyed: false })
            throw new InvalidOperationException($"{built.Node} is not the root of a newly built tree.");

        Graph.AddRoot(built.Node);
        built.Node.RefreshActivity();
        return built;
    }

    /// <summary>The oldest component of that type in the world, or null.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : Component
    {
        foreach (var component in Graph.ComponentsOf(typeof(T)))
        {
            if (includeInactive || component.Node.IsActiveInHierarchy)
                return (T)component;
        }
        return null;
    }

    /// <summary>Every component of that type in the world, oldest first.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : Component
    {
        var found = new List<T>();
        foreach (var component in Graph.ComponentsOf(typeof(T)))
        {
            if (includeInactive || component.Node.IsActiveInHierarchy)
                found.Add((T)component);
        }
        return found;
    }

    /// <summary>The first active node with that tag, or null. Walks the whole world.</summary>
    public static Node? FindTagged(string tag)
    {
        foreach (var root in Roots)
        {
            if (root.Active && root.Tree(includeInactive: false).FirstOrDefault(node => node.Tag == tag) is { } found)
                return found;
        }
        return null;
    }
}
