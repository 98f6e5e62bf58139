using Tovra.Game.Core.Common;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Tutorial;
using Tovra.Game.Rewards.Map;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.Screens;

/// <summary>The frame round a running level: its counters, the message banner and the pause menu.</summary>
public sealed class GamePlayScreen : BaseScreen
{
    private const float BannerSeconds = 2f;

    /// <summary>The banner, which plays its animation each time it is switched on.</summary>
    public required Node EnemiesComing { get; init; }

    public required Label MessageText { get; init; }
    public required Node CurrencyArea { get; init; }
    public required Node PauseScreen { get; init; }
    public required Node PauseButton { get; init; }
    public required Node LevelProgress { get; init; }

    public override void Show()
    {
        if (OnBoardingManager.IsOnBoarding)
            return;

        PauseButton.Active = PauseScreen.Active = EnemiesComing.Active = false;
        CurrencyArea.Active = LevelProgress.Active = true;
        base.Show();
    }

    /// <summary>The tutorial has no frame, but its waves can take the castle: so they show its health, and that alone.</summary>
    public void ShowCastleHealth()
    {
        PauseButton.Active = PauseScreen.Active = EnemiesComing.Active = false;
        CurrencyArea.Active = LevelProgress.Active = false;
        base.Show();
    }

    public override void Hide()
    {
        Time.Scale = 1f;
        base.Hide();
    }

    public void PauseClicked(bool paused)
    {
        // The menu's restart would throw away a win, and its stopped time would stall a reload.
        if (paused && GameManager.Required.IsDecided)
            return;

        Time.Scale = paused ? 0f : 1f;
        PauseScreen.Active = paused;
    }

    public void ShowPauseButton() => PauseButton.Active = true;

    public void ShowCurrency() => CurrencyArea.Active = true;

    public void HideCurrency() => CurrencyArea.Active = false;

    public async Task ShowEnemiesComing(string message)
    {
        EnemiesComing.Reactivate();
        MessageText.Text = message;
        await UsefulExtensions.WaitSeconds(BannerSeconds);
        EnemiesComing.Active = false;
    }

    public void RestartLevel()
    {
        if (!GameManager.Required.IsDecided)
            Interstitials.ShowThen("Restart_Level", Restart);
    }

    public void Restart()
    {
        if (LevelMapController.Instance is not { } map)
        {
            GameManager.Required.OnRestart();
        }
        else if (GameManager.Instance is { IsDecided: false } level)
        {
            level.GameLostTrack();
            map.ReturnToLevelmap().Forget();
        }
    }

    protected override void OnCreate()
    {
        UIEvents.OnScrollMenuSwitch.Listen(this, HideOnHomePage);
        UIEvents.OnGameUIShow.Listen(this, Show);
        UIEvents.OnBoosterSelectionScreenOpened.Listen(this, EndPause);
        UIEvents.OnMysteryLoot.Listen(this, _ => EndPause());
        GameEvents.OnGameStarted.Listen(this, ShowPauseButton);
        GameEvents.OnGameWin.Listen(this, Hide);
        GameEvents.OnGameLost.Listen(this, Hide);
        GameEvents.OnLoadingSceneStarted.Listen(this, Hide);
        GameEvents.InGameMessage.Listen(this, message => ShowEnemiesComing(message).Forget());
    }

    protected override void OnFirstFrame() => Hide();

    /// <summary>A wave's end can come on the wall clock, and the screens that it opens need game time.</summary>
    private void EndPause()
    {
        if (PauseScreen.Active)
            PauseClicked(false);
    }
}
