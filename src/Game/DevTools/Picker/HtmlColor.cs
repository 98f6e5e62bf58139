using System.Buffers.Binary;
using System.Globalization;
using Tovra.Platform.Graphics;

namespace Tovra.Game.DevTools.Picker;

/// <summary>Colours as a web page writes them.</summary>
public static class HtmlColor
{
    /// <summary>"#RRGGBBAA".</summary>
    public static string Of(Color color) => $"#{BinaryPrimitives.ReverseEndianness(color.Pack()):X8}";

    /// <summary>Reads a colour's name, or "#" and 3, 4, 6 or 8 hex digits; null for anything else.</summary>
    public static Color? Parse(string text)
    {
        if (text is not ['#', .. var digits])
        {
            var named = System.Drawing.Color.FromName(text);
            return named.IsKnownColor ? Color.Hex(named.ToArgb(), named.A / 255f) : null;
        }

        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits.Length == 6)
            digits += "FF";
        return digits.Length == 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba)
            ? Color.Hex((int)(rgba >> 8), (rgba & 0xFF) / 255f)
            : null;
    }
}
