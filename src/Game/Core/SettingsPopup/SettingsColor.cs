using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.SettingsPopup;

/// <summary>Paints the image on its node from the first theme. With no theme the image keeps its colour.</summary>
public abstract class SettingsColor : Component
{
    public required IReadOnlyList<SettingsThemeData> ThemesData { get; init; }

    public void SetColor()
    {
        if (ThemesData is [var theme, ..])
            Node.Require<Image>().Color = ColorOf(theme);
    }

    protected abstract Color ColorOf(SettingsThemeData theme);

    protected override void OnCreate() => SetColor();
}
