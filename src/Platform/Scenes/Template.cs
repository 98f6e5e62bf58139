using System.Numerics;

namespace Tovra.Platform.Scenes;

/// <summary>A factory of wired object trees.</summary>
/// <typeparam name="T">The root of each tree, or the component on that root which the caller talks to.</typeparam>
public sealed class Template<T>(Func<T> build)
    where T : ISceneObject
{
    /// <summary>Makes a tree outside the world, to be adjusted before it is added.</summary>
    public T Build()
    {
        var built = build();
        built.Node.Origin = BuildRoot;
        return built;
    }

    /// <summary>Makes a tree in the world, under a parent or as a root.</summary>
    public T Spawn(Node? parent = null) => Stage.Add(Build(), parent);

    /// <summary>Makes a tree in the world that has this world pose before any of its callbacks run.</summary>
    public T Spawn(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var built = Build();
        built.Node.LocalPosition = parent?.ToLocal(position) ?? position;
        built.Node.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return Stage.Add(built, parent);
    }

    private Node BuildRoot() => Build().Node;
}
