using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.DevTools.Members;

/// <summary>A line of text in the members editor.</summary>
public class ElementText : Component
{
    public required Label Text { get; init; }

    public void SetText(string value) => Text.Text = value;
}
