namespace Tovra.Platform.Scenes;

/// <summary>A named set of roots that are loaded and unloaded together.</summary>
public sealed class Scene(string name, Func<IEnumerable<Node>> build)
{
    public string Name => name;

    /// <summary>While this scene is loaded every new root joins it, and so goes when it goes.</summary>
    public bool TakesStrays { get; init; }

    internal IEnumerable<Node> Build() => build();
}
