using System.Globalization;
using Tovra.Platform.Diagnostics;

namespace Tovra.Platform.Storage;

/// <summary>
/// The values kept between runs. A missing key reads as the default. A key that holds another type, what cannot be
/// read as its type, or a number below what it can hold, is damaged: it reads as the backup's value for it where that
/// is sound, else as the default, and what it reads as is stored in its place, without the damaged file becoming the
/// backup.
/// </summary>
public static class Prefs
{
    /// <summary>The name of the save in the host's storage.</summary>
    public const string FileName = "save.json";

    /// <summary>Reads a value as its type, and is false for one that is damaged.</summary>
    private delegate bool Reader<T, TLimit>(StoredValue stored, TLimit limit, out T value);

    private static PreferenceStore Store => Engine.Current.Preferences;

    public static bool Has(string key) => Store.Get(key) != default;

    public static void Delete(string key) => Store.Delete(key);

    /// <summary>Has the changes written at the end of this frame. Left alone, they are written within two seconds.</summary>
    public static void Save() => Store.Save();

    /// <summary>Why the save cannot be written, in the player's words, until a write succeeds; else null.</summary>
    public static string? WriteTrouble => Store.WriteTrouble;

    /// <summary>The values mended since <see cref="ForgetMended"/>, of which the player has yet to be told.</summary>
    public static IReadOnlyList<MendedValue> Mended => Store.Untold;

    public static void ForgetMended() => Store.ForgetUntold();

    public static int GetInt(string key, int defaultValue = 0) => GetInt(key, defaultValue, int.MinValue, int.MaxValue);

    /// <summary>
    /// Reads a whole number within the bounds. One below them cannot be held and is damaged; one above them is brought
    /// down to the greatest and stored so.
    /// </summary>
    public static int GetInt(string key, int defaultValue, int min, int max)
    {
        var value = Read(key, defaultValue, min, ReadInt, SetInt);
        var limited = Math.Min(value, max);
        if (limited != value && Has(key))
            Replace(key, limited, SetInt, told: null);
        return limited;
    }

    public static void SetInt(string key, int value) => Store.Set(key, new StoredValue(value));

    public static float GetFloat(string key, float defaultValue = 0f) =>
        Read(
            key,
            defaultValue,
            0,
            static (StoredValue stored, int _, out float value) => ReadFloat(stored, out value),
            SetFloat
        );

    /// <summary>Stores a number. JSON has no infinity or NaN, so those leave the key reading as its default.</summary>
    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Store.Set(key, new StoredValue(value));
        else
            Delete(key);
    }

    public static string GetString(string key, string defaultValue = "") =>
        GetString(key, defaultValue, static _ => true);

    /// <summary>Reads a text that the reader can make sense of; any other is damaged.</summary>
    public static string GetString(string key, string defaultValue, Func<string, bool> canRead) =>
        Read(
            key,
            defaultValue,
            canRead,
            static (StoredValue stored, Func<string, bool> canRead, out string value) =>
                ReadText(stored, out value) && canRead(value),
            SetString
        );

    public static void SetString(string key, string value) => Store.Set(key, new StoredValue(Text: value));

    /// <summary>Reads a switch that is stored as 0 for true and anything else for false.</summary>
    public static bool GetInvertedBool(string key, bool defaultValue) => GetInt(key, defaultValue ? 0 : 1) == 0;

    public static void SetInvertedBool(string key, bool value) => SetInt(key, value ? 0 : 1);

    /// <summary>Reads a date; a missing key, or "0", gives the default.</summary>
    public static DateTime GetDate(string key, DateTime defaultValue) =>
        Store.Get(key).Text == "0"
            ? Checked(key, defaultValue)
            : Read(
                key,
                defaultValue,
                0,
                static (StoredValue stored, int _, out DateTime value) => ReadDate(stored, out value),
                SetDate
            );

    /// <summary>Stores a date as the decimal text of its 64-bit serialized value.</summary>
    public static void SetDate(string key, DateTime value) =>
        SetString(key, value.ToBinary().ToString(CultureInfo.InvariantCulture));

    private static T Read<T, TLimit>(
        string key,
        T defaultValue,
        TLimit limit,
        Reader<T, TLimit> read,
        Action<string, T> write
    )
    {
        var stored = Store.Get(key);
        Store.NoteChecked(key);
        if (stored == default)
            return defaultValue;
        if (read(stored, limit, out var value))
            return value;

        var fromBackup = read(Store.GetBackup(key), limit, out var older);
        var mended = fromBackup ? older : defaultValue;
        Replace(key, mended, write, new MendedValue(key, fromBackup));
        return mended;
    }

    private static T Checked<T>(string key, T value)
    {
        Store.NoteChecked(key);
        return value;
    }

    /// <summary>Stores what a damaged value reads as, so that it is mended once rather than at every start.</summary>
    private static void Replace<T>(string key, T mended, Action<string, T> write, MendedValue? told)
    {
        Log.Warning($"The saved \"{key}\" was damaged and is replaced by {mended}.");
        write(key, mended);
        Store.NoteMended(told);
    }

    /// <summary>A whole number from the least that it can hold on.</summary>
    private static bool ReadInt(StoredValue stored, int min, out int value)
    {
        var isInt = stored.Number is >= int.MinValue and <= int.MaxValue and var number && number == Math.Floor(number);
        value = isInt ? (int)stored.Number.GetValueOrDefault() : 0;
        return isInt && value >= min;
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
