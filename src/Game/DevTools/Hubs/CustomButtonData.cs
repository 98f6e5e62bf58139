/*
 * Describes a button for a menu: its caption, action, colours and category, with black text on
 * grey unless told otherwise.
 */
using Tovra.Platform.Graphics;

namespace Tovra.Game.DevTools.Hubs;

public sealed class CustomButtonData(string name, Action? action, string? category = null, int order = 0)
    : CustomData(name, order)
{
    /// <summary>
    /// The primary constructor runs first, so the given colours replace the defaults of the
    /// property initializers.
    /// </summary>
    public CustomButtonData(
        string name,
        Action? action,
        Color textColor,
        Color backgroundColor,
        string? category = null,
        int order = 0
    )
        : this(name, action, category, order) => (TextColor, BackgroundColor) = (textColor, backgroundColor);

    /// <summary>The selection under which the button shows; with none it always does.</summary>
    public string? Category => category;

    public Action? Action { get; set; } = action;

    public Color TextColor { get; } = Color.Black;

    public Color BackgroundColor { get; set; } = new(0.5f, 0.5f, 0.5f);
}
