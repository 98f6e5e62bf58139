namespace Tovra.Platform.UI;

/// <summary>Which characters a text field lets the player type.</summary>
public enum TextFilter
{
    Any,
    Digits,

    /// <summary>Digits after an optional minus sign.</summary>
    WholeNumber,

    /// <summary>A whole number with at most one decimal point.</summary>
    Number,
}
