using System.Globalization;

namespace Tovra.Platform.Storage;

/// <summary>The values kept between runs. A key that is missing or holds another type reads as the default.</summary>
public static class Prefs
{
    /// <summary>The name of the save in the host's storage.</summary>
    public const string FileName = "save.json";

    private static PreferenceStore Store => Engine.Current.Preferences;

    public static bool Has(string key) => Store.Get(key) != default;

    public static void Delete(string key) => Store.Delete(key);

    /// <summary>Has the changes written at the end of this frame. Left alone, they are written within two seconds.</summary>
    public static void Save() => Store.Save();

    public static int GetInt(string key, int defaultValue = 0) =>
        Store.Get(key).Number is { } number && number == (int)number ? (int)number : defaultValue;

    public static void SetInt(string key, int value) => Store.Set(key, new StoredValue(value));

    public static float GetFloat(string key, float defaultValue = 0f) =>
        Store.Get(key).Number is { } number && float.IsFinite((float)number) ? (float)number : defaultValue;

    /// <summary>Stores a number. JSON has no infinity or NaN, so those leave the key reading as its default.</summary>
    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Store.Set(key, new StoredValue(value));
        else
            Delete(key);
    }

    public static string GetString(string key, string defaultValue = "") => Store.Get(key).Text ?? defaultValue;

    public static void SetString(string key, string value) => Store.Set(key, new StoredValue(Text: value));

    /// <summary>Reads a switch that is stored as 0 for true and anything else for false.</summary>
    public static bool GetInvertedBool(string key, bool defaultValue) => GetInt(key, defaultValue ? 0 : 1) == 0;

    public static void SetInvertedBool(string key, bool value) => SetInt(key, value ? 0 : 1);

    /// <summary>Reads a date; a missing or damaged text, or "0", gives the default.</summary>
    public static DateTime GetDate(string key, DateTime defaultValue)
    {
        if (!long.TryParse(GetString(key), CultureInfo.InvariantCulture, out var serialized) || serialized == 0)
            return defaultValue;

        try
        {
            // The game adds and subtracts days, which a date at either end of the calendar would overflow.
            var date = DateTime.FromBinary(serialized);
            return date.Year is > 1 and < 9999 ? date : defaultValue;
        }
        catch (ArgumentException)
        {
            return defaultValue;
        }
    }

    /// <summary>Stores a date as the decimal text of its 64-bit serialized value.</summary>
    public static void SetDate(string key, DateTime value) =>
        SetString(key, value.ToBinary().ToString(CultureInfo.InvariantCulture));
}
