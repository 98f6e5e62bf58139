using System.Globalization;

namespace Tovra.Game.DevTools;

/// <summary>Numbers in the overlay's fields, which read the same in every language.</summary>
internal static class NumberText
{
    public static string Of(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static int? ToInt(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>Null for anything but a finite number.</summary>
    public static float? ToFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;
}
