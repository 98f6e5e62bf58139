using Tovra.Platform.Scenes;

namespace Tovra.Game.Core.Common;

public static partial class UsefulExtensions
{
    /// <summary>Removes the missing and the destroyed in place and returns the list.</summary>
    public static List<T> RemoveEmpty<T>(this List<T> list)
    {
        list.RemoveAll(static element => element is null or ISceneObject { IsDestroyed: true });
        return list;
    }

    public static List<T> Copy<T>(this IEnumerable<T> list) => [.. list];
}
