using System.Text.Json;

namespace Tovra.Game.Core.Common;

/// <summary>Small helpers that every corner of the game leans on.</summary>
public static class UsefulExtensions
{
    private static readonly JsonSerializerOptions SavedJson = new() { IncludeFields = true };

    /// <summary>A wall-clock wait, in whole milliseconds, that neither a pause nor a scene change disturbs.</summary>
    public static async Task WaitSeconds(float seconds) => await Delay.Seconds((int)(seconds * 1000f) / 1000f);

    /// <summary>Deactivates the node after that much wall-clock time.</summary>
    public static void DisableAfterSeconds(this Node obj, float timer) =>
        Tween.After(timer, () => obj.Active = false).OwnedBy(obj);

    /// <summary>A countdown, written as every length of time in the game is (<see cref="DurationText"/>).</summary>
    public static string ToTimerString(this TimeSpan span, bool ignoreSeconds = false) =>
        DurationText.Of(span, ignoreSeconds);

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

    /// <summary>Rounds down to a multiple of <paramref name="factor"/>; a smaller value stays as it is.</summary>
    public static int Round(int value, int factor) => value < factor ? value : value / factor * factor;

    /// <summary>Rounds down to the leading digit, but never by more than ten thousands.</summary>
    public static int Round(int value) =>
        Round(
            value,
            value switch
            {
                < 100 => 10,
                < 1_000 => 100,
                < 10_000 => 1_000,
                _ => 10_000,
            }
        );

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

    /// <summary>Removes the missing and the destroyed in place and returns the list.</summary>
    public static List<T> RemoveEmpty<T>(this List<T> list)
    {
        list.RemoveAll(static element => element is null or ISceneObject { IsDestroyed: true });
        return list;
    }

    public static List<T> Copy<T>(this IEnumerable<T> list) => [.. list];

    /// <summary>Stores a record as JSON text and saves the store.</summary>
    public static void SaveClass<T>(string key, T classToSave)
    {
        Prefs.SetString(key, JsonSerializer.Serialize(classToSave, SavedJson));
        Prefs.Save();
    }

    /// <summary>The record stored under the key; the default when there is none or it cannot be read.</summary>
    public static T GetClass<T>(string key, T defaultReturn)
    {
        var text = Prefs.GetString(key, "", CanRead<T>);
        return text == "" ? defaultReturn : JsonSerializer.Deserialize<T>(text, SavedJson) ?? defaultReturn;
    }

    /// <summary>True for a record, and for the empty text that stands for none.</summary>
    private static bool CanRead<T>(string text)
    {
        if (text == "")
            return true;
        try
        {
            JsonSerializer.Deserialize<T>(text, SavedJson);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
