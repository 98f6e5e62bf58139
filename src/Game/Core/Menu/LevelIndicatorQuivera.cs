/*
 * Writes the raid number when the label is created and again at each switch to the home page, so a
 * level gained in between appears on return.
 */
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;
using ScrollMenus = Tovra.Game.Core.Menu.BottomBarScreen.ScrollMenus;

namespace Tovra.Game.Core.Menu;

/// <summary>Names the level that the play button starts.</summary>
public sealed class LevelIndicatorQuivera : Component
{
    public required Label LevelText { get; init; }

    protected override void OnCreate()
    {
        UIEvents.OnScrollMenuSwitch.Listen(this, OnScrollMenu);
        Refresh();
    }

    private void OnScrollMenu(ScrollMenus menu)
    {
        if (menu == ScrollMenus.Home)
            Refresh();
    }

    /// <summary>
    /// A CurrentLevel of 0 reads "Raid 1".
    /// </summary>
    private void Refresh() => LevelText.Text = $"Raid {DataManager.CurrentLevel + 1L}";
}
