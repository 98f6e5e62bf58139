/*
 * Keeps the menu strip on display from the first frame, whenever the menu page switches and during
 * onboarding, and hides it when the game UI shows.
 */
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Screens;

namespace Tovra.Game.Core.Menu;

/// <summary>The strip over every page of the menus.</summary>
public sealed class TopBarScreen : BaseScreen
{
    protected override void OnCreate()
    {
        UIEvents.OnScrollMenuSwitch.Listen(this, _ => Show());
        UIEvents.OnOnboardingShow.Listen(this, Show);
        UIEvents.OnGameUIShow.Listen(this, Hide);
    }

    protected override void OnFirstFrame() => Show();
}
