using System.Text.Json;
using Tovra.Platform.Storage;

namespace Tovra.Game.Core.Common;

public static partial class UsefulExtensions
{
    private static readonly JsonSerializerOptions SavedJson = new() { IncludeFields = true };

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
