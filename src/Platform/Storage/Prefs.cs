using System.Globalization;
using Tovra.Platform.Diagnostics;

namespace Tovra.Platform.Storage;

/// <summary>
/// The values kept between runs. A missing key reads as the default. A key that holds another type, or what cannot be
/// read as its type, is damaged: it reads as the backup's value for it where that can be read, else as the default,
/// and what it reads as is stored in its place.
/// </summary>
public static class Prefs
{
    /// <summary>The name of the save in the host's storage.</summary>
    public const string FileName = "save.json";

    private delegate bool Reader<T>(StoredValue stored, out T value);

    private static PreferenceStore Store => Engine.Current.Preferences;

    public static bool Has(string key) => Store.Get(key) != default;

    public static void Delete(string key) => Store.Delete(key);

    /// <summary>Has the changes written at the end of this frame. Left alone, they are written within two seconds.</summary>
    public static void Save() => Store.Save();

    public static int GetInt(string key, int defaultValue = 0) => Read(key, defaultValue, ReadInt, SetInt);

    /// <summary>Reads a whole number within the bounds; one beyond them is brought to the nearer and stored so.</summary>
    public static int GetInt(string key, int defaultValue, int min, int max)
    {
        var value = GetInt(key, defaultValue);
        var limited = Math.Clamp(value, min, max);
        if (limited != value && Has(key))
            Replace(key, limited, SetInt);
        return limited;
    }

    public static void SetInt(string key, int value) => Store.Set(key, new StoredValue(value));

    public static float GetFloat(string key, float defaultValue = 0f) => Read(key, defaultValue, ReadFloat, SetFloat);

    /// <summary>Stores a number. JSON has no infinity or NaN, so those leave the key reading as its default.</summary>
    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Store.Set(key, new StoredValue(value));
        else
            Delete(key);
    }

    public static string GetString(string key, string defaultValue = "") =>
        Read(key, defaultValue, ReadText, SetString);

    /// <summary>Reads a text that the reader can make sense of; any other is damaged.</summary>
    public static string GetString(string key, string defaultValue, Func<string, bool> canRead) =>
        Read(
            key,
            defaultValue,
            (StoredValue stored, out string value) => ReadText(stored, out value) && canRead(value),
            SetString
        );

    public static void SetString(string key, string value) => Store.Set(key, new StoredValue(Text: value));

    /// <summary>Reads a switch that is stored as 0 for true and anything else for false.</summary>
    public static bool GetInvertedBool(string key, bool defaultValue) => GetInt(key, defaultValue ? 0 : 1) == 0;

    public static void SetInvertedBool(string key, bool value) => SetInt(key, value ? 0 : 1);

    /// <summary>Reads a date; a missing key, or "0", gives the default.</summary>
    public static DateTime GetDate(string key, DateTime defaultValue) =>
        Store.Get(key).Text == "0" ? defaultValue : Read(key, defaultValue, ReadDate, SetDate);

    /// <summary>Stores a date as the decimal text of its 64-bit serialized value.</summary>
    public static void SetDate(string key, DateTime value) =>
        SetString(key, value.ToBinary().ToString(CultureInfo.InvariantCulture));

    private static T Read<T>(string key, T defaultValue, Reader<T> read, Action<string, T> write)
    {
        var stored = Store.Get(key);
        if (stored == default)
            return defaultValue;
        if (read(stored, out var value))
            return value;

        var mended = read(Store.GetBackup(key), out var older) ? older : defaultValue;
        Replace(key, mended, write);
        return mended;
    }

    /// <summary>Stores what a damaged value reads as, so that it is mended once rather than at every start.</summary>
    private static void Replace<T>(string key, T mended, Action<string, T> write)
    {
        Log.Warning($"The saved \"{key}\" was damaged and is replaced by {mended}.");
        write(key, mended);
    }

    private static bool ReadInt(StoredValue stored, out int value)
    {
        var isInt = stored.Number is >= int.MinValue and <= int.MaxValue and var number && number == Math.Floor(number);
        value = isInt ? (int)stored.Number.GetValueOrDefault() : 0;
        return isInt;
    }

    private static bool ReadFloat(StoredValue stored, out float value)
    {
        value = (float)stored.Number.GetValueOrDefault(double.NaN);
        return float.IsFinite(value);
    }

    private static bool ReadText(StoredValue stored, out string value)
    {
        value = stored.Text ?? "";
        return stored.Text is not null;
    }

    private static bool ReadDate(StoredValue stored, out DateTime value)
    {
        value = default;
        if (!long.TryParse(stored.Text, CultureInfo.InvariantCulture, out var serialized))
            return false;

        try
        {
            value = DateTime.FromBinary(serialized);
        }
        catch (ArgumentException)
        {
            return false;
        }

        // The game adds and subtracts days, which a date at either end of the calendar would overflow.
        return value.Year is > 1 and < 9999;
    }
}
