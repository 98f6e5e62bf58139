/*
 * Shows itself between waves on request, swaps its bar for the level-up sign when the booster
 * choice opens, and hides on request, on a loss or when the level is left.
 */
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Screens;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Core.Flow;

/// <summary>The small screen between two waves, which announces the booster choice when one follows.</summary>
public sealed class ChooseCardExperienceBar : BaseScreen
{
    public required Node Bar { get; init; }
    public required Node LeveledUp { get; init; }

    public void TryShow(float startPercentage, float endPercentage, Action? onComplete)
    {
        // Has to come before the callback, which may raise the hide signal at once; the other way
        // round, the screen would stay open.
        Show();
        onComplete?.Invoke();
    }

    public void BoosterShown()
    {
        Bar.Active = false;
        LeveledUp.Active = true;
        // Stops a tween left from an earlier opening, which would otherwise fight the new one over
        // the scale.
        LeveledUp.KillTweens();
        LeveledUp.SetScale(0f);
        LeveledUp.ScaleTo(1f, 1f).Eased(Ease.InOutElastic);
    }

    protected override void OnFirstFrame()
    {
        UIEvents.OnShowCardExperience.Listen(this, TryShow);
        UIEvents.OnHideCardExperience.Listen(this, Hide);
        UIEvents.OnBoosterSelectionScreenOpened.Listen(this, BoosterShown);
        GameEvents.OnLoadingSceneStarted.Listen(this, Hide);
        GameEvents.OnGameLost.Listen(this, Hide);
        Hide();
    }
}
