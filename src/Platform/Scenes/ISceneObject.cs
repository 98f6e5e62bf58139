using System.Diagnostics.CodeAnalysis;

namespace Tovra.Platform.Scenes;

/// <summary>A node, or a component on one.</summary>
public interface ISceneObject
{
    Node Node { get; }

    bool IsDestroyed { get; }
}

public static class SceneObjectExtensions
{
    /// <summary>True for a reference that is set and whose object has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this ISceneObject? subject) => subject is { IsDestroyed: false };
}
