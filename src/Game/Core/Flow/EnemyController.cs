using Tovra.Game.Battle.Boosters;
using Tovra.Game.Battle.Castle;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Game.Rewards.Missions;
using Tovra.Platform.Timing;
using BoosterUpgradeState = Tovra.Game.Battle.Boosters.BoosterManager.BoosterUpgradeState;

namespace Tovra.Game.Core.Flow;

/// <summary>Counts the deaths of the running wave, and leads from a cleared wave to whatever comes next.</summary>
public sealed class EnemyController : SingletonMB<EnemyController>
{
    private bool _isWaveCleared;

    /// <summary>The enemies of the whole level: what a timed level counts its deaths against.</summary>
    public int TotalEnemy { get; private set; }

    /// <summary>The size of the running wave, summoned units included.</summary>
    public int CurrentWave { get; private set; }

    public int WaveDeathCount { get; private set; }

    /// <summary>The deaths of the whole level.</summary>
    public int DeathCount { get; private set; }

    public int CompletedWaves { get; private set; }

    public bool IsOnBoarding { get; set; }

    /// <summary>Enemies added to the first count.</summary>
    public int Additional { get; set; }

    public bool IsThereEnemiesAlive => WaveDeathCount < CurrentWave;

    public bool IsLastEnemyOfWave => WaveDeathCount + 1 >= CurrentWave;

    /// <summary>The next death ends a boss wave.</summary>
    public bool ShouldShowCameraAnim => IsLastEnemyOfWave && Waves.IsBossWave;

    public bool IsBossWave =>
        CompletedWaves != 0 && (CompletedWaves + 1 == MysteryPrizeRate || !Waves.HasRemainingWaves);

    private static LevelPatternGenerator Waves => LevelPatternGenerator.Required;

    private static int MysteryPrizeRate => RemoteConfigLoader.UpgradebaleCards.MysteryPrizeRate;

    private static int PopUpRate => RemoteConfigLoader.QuiveraLevels.PopUpRate;

    private int WavesSinceBooster => CompletedWaves % PopUpRate;

    private bool IsDecided => IsDestroyed || GameManager.Required.IsDecided;

    public void WaveCreated()
    {
        TotalEnemy = Waves.CurrentWaveInfo?.TotalEnemies ?? 0;
        CurrentWave = GameManager.Required.ArmyGroup.Count;
        WaveDeathCount = 0;
        _isWaveCleared = false;
    }

    public void AddEnemy(int enemies) => CurrentWave += enemies;

    public void AddOneDeath()
    {
        WaveDeathCount++;
        DeathCount++;
        if (!IsDecided)
            RefreshDeathCount().Forget();
    }

    /// <summary>Checks whether the wave is cleared and, once for each wave, runs its end.</summary>
    public async Task RefreshDeathCount()
    {
        GameEvents.EnemyDefeated(WaveDeathCount, CurrentWave);

        if (Waves.TimedWave && DeathCount >= TotalEnemy)
        {
            if (IsOnBoarding)
                DataManager.OnboardingShown = true;
            else
                GameWon();
            return;
        }

        if (IsThereEnemiesAlive || _isWaveCleared)
            return;

        _isWaveCleared = true;
        CompletedWaves++;
        while (RVDragon.IsInTheAir)
            await Delay.NextFrame();
        if (IsDecided)
            return;

        MissionManager.Instance?.AddProgress(MissionType.DefeatWaves, 1);
        if (!Waves.HasRemainingWaves || IsOnBoarding)
            TryShowMystery();
        else
            TryShowCardExperience();
    }

    /// <summary>Skips to the last wave but one.</summary>
    public void SetToEndWave() => Waves.CurrentWave = CompletedWaves = Waves.TotalWaves - 2;

    public void GameWon() => WinOnceTheCastleStands().Forget();

    public void TryShowCardExperience()
    {
        var boosterFollows = WavesSinceBooster == 0;
        var end = boosterFollows ? 1f : (float)WavesSinceBooster / PopUpRate;
        UIEvents.ShowCardExperience(
            end - 1f / PopUpRate,
            end,
            () =>
            {
                TryShowMystery();
                if (!boosterFollows)
                    UIEvents.HideCardExperience();
            }
        );
    }

    public void TryShowMystery()
    {
        var wasLastWave = !Waves.HasRemainingWaves && DataManager.CurrentLevel != DataManager.TutorialLevel;
        if (CompletedWaves == MysteryPrizeRate || wasLastWave)
            UIEvents.ShowOnMysteryLoot(TryShowBoosters);
        else
            TryShowBoosters();
    }

    public void TryShowBoosters() => ShowBoostersOnceTheCastleStands().Forget();

    protected override void OnFirstFrame() =>
        TotalEnemy = GameManager.Required.ArmyGroup.Sum(group => group.GetInChildren<BaseUnit>().Count()) + Additional;

    /// <summary>
    /// What follows a wave's end waits while the castle is down, and goes on after the revive's dragon has landed: a
    /// prize or a booster taken just before the fall neither starts a wave behind the lose screen nor is lost.
    /// </summary>
    private async Task<bool> CastleStands()
    {
        while (GameManager.IsCastleDown && !IsDestroyed)
            await Delay.NextFrame();
        return !IsDestroyed;
    }

    private async Task WinOnceTheCastleStands()
    {
        if (await CastleStands())
            GameManager.Required.OnGameWin().Forget();
    }

    private async Task ShowBoostersOnceTheCastleStands()
    {
        if (!await CastleStands())
            return;

        if (WavesSinceBooster != 0 || !Waves.HasRemainingWaves)
        {
            GoOn(pick: null);
            return;
        }

        DefenceManager.ShowCardSelection(
            isInitialScreen: false,
            pick =>
            {
                GoOn(pick);
                UIEvents.HideCardExperience();
            }
        );
    }

    private void GoOn(BoosterUpgradeState? pick)
    {
        if (IsDestroyed)
            return;

        if (!Waves.HasRemainingWaves)
        {
            GameWon();
            return;
        }

        BoosterManager.Required.ApplyBoosterUpgrade(pick);
        Waves.StartNextWave().Forget();
    }
}
