/*
 * Shows either the live castle's health or the full health that the experience manager gives, and
 * redraws on events instead of polling each frame.
 */
using Tovra.Game.Battle.Castle;
using Tovra.Game.Core.Events;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;
using ScrollMenus = Tovra.Game.Core.Menu.BottomBarScreen.ScrollMenus;

namespace Tovra.Game.Battle.Display;

/// <summary>The castle's health as a number.</summary>
public sealed class CastleHealthBar : Component
{
    public required Label Counter { get; init; }

    public void RefreshBar()
    {
        if (CastleContoller.Instance is { } castle)
            Show(castle.CastleHealth);
        else
            ResetBar();
    }

    /// <summary>Shows the full health of the current castle level.</summary>
    public void ResetBar() => Show(XPManager.Required.GetCastleHealth());

    protected override void OnCreate()
    {
        UIEvents.OnScrollMenuSwitch.Listen(this, OnScrollMenu);
        // The flag is ignored, because a refill changes the number as much as a hit does.
        GameEvents.OnCastleDamageTaken.Listen(this, _ => RefreshBar());
        CardEvents.OnLevelUp.Listen(this, ResetBar);
    }

    /// <summary>
    /// Fills the counter once without waiting for an event.
    /// </summary>
    protected override void OnFirstFrame() => RefreshBar();

    private void OnScrollMenu(ScrollMenus menu)
    {
        // Home shows full health even if a damaged castle still exists.
        if (menu == ScrollMenus.Home)
            ResetBar();
    }

    /// <summary>
    /// The last hit can push health below zero: 5 less 8 is -3, shown as 0.
    /// </summary>
    private void Show(int health) => Counter.Text = $"{Math.Max(0, health)}";
}
