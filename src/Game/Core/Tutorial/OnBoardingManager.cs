using System.Numerics;
using Tovra.Game.Battle.Boosters;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.Screens;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Core.Tutorial;

/// <summary>Leads the tutorial level: practice targets, a booster, then the tutorial's waves. Other levels drop it.</summary>
public sealed class OnBoardingManager : BaseScreen
{
    public static OnBoardingManager? Instance { get; private set; }

    /// <summary>The tutorial level is running.</summary>
    public static bool IsOnBoarding { get; private set; }

    /// <summary>The practice stages; each is the parent of its targets.</summary>
    public required IReadOnlyList<Node> Waves { get; init; }

    /// <summary>The stage that is watched, counted from 1.</summary>
    public int WaveIndex { get; init; } = 1;

    /// <summary>Where the weapon turns to at the start, in Euler degrees.</summary>
    public required Vector3 StartGunRotationAngle { get; init; }

    /// <summary>The hints on how to play, which <see cref="OnBoardingComplete"/> puts away.</summary>
    public required Node Hints { get; init; }

    public void ShowNextWave() =>
        DefenceManager.ShowCardSelection(
            isInitialScreen: false,
            pick =>
            {
                BoosterManager.Required.ApplyBoosterUpgrade(pick);
                LevelPatternGenerator.Required.StartNextWave().Forget();
                Stage.Find<GamePlayScreen>(includeInactive: true)?.ShowCastleHealth();
                DataManager.ShouldShowWeaponTutorial = true;
            }
        );

    public IEnumerable<Wait> WaitForNextWave()
    {
        while (Waves[WaveIndex - 1].Children.Count > 0)
            yield return Wait.Seconds(1f);
        ShowNextWave();
    }

    public void ChosenMysteryPrize() => GameManager.Required.OnRestart();

    public void OnBoardingComplete()
    {
        Hints.Active = false;
        Hints.Children.ElementAtOrDefault(0)?.Active = true;
        Hints.Children.ElementAtOrDefault(2)?.Active = true;
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Enabled = false;
            Node.Destroy();
            return;
        }

        Instance = this;
        IsOnBoarding = DataManager.CurrentLevel == DataManager.TutorialLevel;
    }

    protected override void OnDestroy() => IsOnBoarding &= Instance != this;

    protected override void OnFirstFrame()
    {
        if (IsOnBoarding)
            Begin().Forget();
        else
            Node.Destroy();
    }

    private async Task Begin()
    {
        GameEvents.GameInitStarts();
        UIEvents.ShowGameUI();
        await Delay.NextFrame();

        var creator = WeaponCreator.Required;
        creator.OnGameStartFromOnboarding().Forget();
        creator
            .Node.RotateTo(StartGunRotationAngle, 1f)
            .Then(() =>
            {
                creator.WeaponCamera.WeaponController?.Init(StartGunRotationAngle);
                Run(WaitForNextWave());
                EnemyController.Required.IsOnBoarding = true;
            });
    }
}
