using Tovra.Platform.Maths;

namespace Tovra.Game.Core.Common;

public static partial class UsefulExtensions
{
    /// <summary>True with that chance in percent.</summary>
    public static bool Choose(float chance) => Rng.Rules.Range(0f, 100f) < chance;

    /// <summary>A random number between the two.</summary>
    public static float Range(float range, float baseRange = 0f) => Rng.Rules.Range(baseRange, range);

    public static T GetRandom<T>(this IReadOnlyList<T> list) => list[Rng.Rules.Range(0, list.Count)];

    /// <summary>Takes a random element out of the list.</summary>
    public static T TakeRandom<T>(this List<T> list)
    {
        var index = Rng.Rules.Range(0, list.Count);
        var taken = list[index];
        list.RemoveAt(index);
        return taken;
    }

    /// <summary>Up to <paramref name="count"/> different elements, in the order in which they were drawn.</summary>
    public static List<T> GetRandomRange<T>(this IEnumerable<T> list, int count)
    {
        var left = list.Copy();
        var drawn = new List<T>();
        while (left.Count > 0 && drawn.Count < count)
            drawn.Add(left.TakeRandom());
        return drawn;
    }

    /// <summary>Mixes the list in place and returns it.</summary>
    public static List<T> Shuffle<T>(this List<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var element = list[i];
            list.RemoveAt(i);
            list.Insert(Rng.Rules.Range(0, list.Count), element);
        }
        return list;
    }
}
