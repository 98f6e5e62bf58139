/*
 * Load and Unload look the name up at once, so an undefined one throws at the caller, but they
 * only queue the work. Advance performs at most the front operation, and one that is not due holds
 * back those behind it.
 */
namespace Tovra.Platform.Scenes;

/// <summary>Knows the game's scenes by name and carries out loads and unloads, one a frame, in the order asked.</summary>
internal sealed class SceneLoader
{
    private readonly Dictionary<string, Scene> _scenes = [];
    private readonly Queue<SceneOperation> _pending = new();

    private static SceneGraph Graph => Engine.Current.Graph;

    public void Define(Scene scene) => _scenes[scene.Name] = scene;

    public SceneOperation Load(string name, bool alone)
    {
        var scene = _scenes[name];
        return Enqueue(() =>
        {
            // The old load must go before Open, since Close matches roots by scene and would take
            // a reloaded scene's new roots too. The list is copied because Close shortens Loaded.
            foreach (var old in Graph.Loaded.Where(old => alone || old == scene).ToList())
                Graph.Close(old);
            Graph.Open(scene);
        });
    }

    public SceneOperation Unload(string name)
    {
        var scene = _scenes[name];
        return Enqueue(() => Graph.Close(scene));
    }

    public void Advance()
    {
        if (_pending.TryPeek(out var next) && next.IsDue)
            _pending.Dequeue().Perform();
    }

    private SceneOperation Enqueue(Action work)
    {
        var operation = new SceneOperation(work);
        _pending.Enqueue(operation);
        return operation;
    }
}
