/*
 * Sets one active state, tag or layer on many nodes in a single call.
 */
using Tovra.Platform.Scenes;

namespace Tovra.Game.Core.Common;

public static partial class UsefulExtensions
{
    /// <summary>
    /// Null entries are skipped, so a list with gaps can be passed.
    /// </summary>
    public static void SetActive(this IEnumerable<ISceneObject?> objects, bool isActive)
    {
        foreach (var obj in objects)
            obj?.Node.Active = isActive;
    }

    public static void SetTagsRecursive(this Node parent, string tag)
    {
        foreach (var node in parent.Tree())
            node.Tag = tag;
    }

    public static void SetLayersRecursive(this Node parent, int mask)
    {
        foreach (var node in parent.Tree())
            node.Layer = mask;
    }
}
