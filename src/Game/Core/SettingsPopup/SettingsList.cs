using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.SettingsPopup;

/// <summary>Hangs from its parent's top edge, tall enough for its rows and for one more thing under them.</summary>
public sealed class SettingsList : Widget
{
    public const float ElementHeight = 110f;
    public const float ElementOffset = 10f;

    public static float HeightFor(int rows) => ElementOffset * rows + ElementHeight * (rows + 1);

    protected override void OnCreate()
    {
        var rows = Node.GetInChildren<ListElement>(includeInactive: true).Count();
        Rect.Sized(Rect.Size.X, HeightFor(rows)).At(Align.Top);
    }
}
