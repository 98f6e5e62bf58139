using Tovra.Game.Battle.Boosters;
using Tovra.Game.Battle.Castle;
using Tovra.Game.Battle.Scenery;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Audio;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.StartUp;
using Tovra.Game.Core.Tutorial;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Deck.Layout;
using Tovra.Game.DevTools.Hubs;
using Tovra.Game.Rewards.Map;
using Tovra.Game.Rewards.Track;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Input;
using Tovra.Platform.Publisher;
using Tovra.Platform.Scenes;
using Tovra.Platform.Storage;
using Tovra.Platform.Timing;
using BoosterUpgradeState = Tovra.Game.Battle.Boosters.BoosterManager.BoosterUpgradeState;
using ScrollMenus = Tovra.Game.Core.Menu.BottomBarScreen.ScrollMenus;

namespace Tovra.Game.Core.Flow;

/// <summary>Runs one attempt at a level: its start, the win or the loss, the revive, and the way to the next.</summary>
public sealed class GameManager : SingletonMB<GameManager>
{
    private const int FirstLevelWithBanner = 3;

    private bool _hasBegun;
    private bool _isPlayingPreGameAnimations;
    private bool _isLeaving;
    private ScrollMenus _lastMenu = ScrollMenus.Home;

    /// <summary>Raised with the new state and the old one.</summary>
    public static Signal<GameState, GameState> OnGameStateChanged => field ??= new();

    /// <summary>The weapon is built and the first wave has started. Never set in the tutorial.</summary>
    public static bool IsGameRunning { get; private set; }

    public static bool IsGameWin { get; private set; }

    /// <summary>The castle has fallen and has not been revived.</summary>
    public static bool IsGameOver { get; private set; }

    /// <summary>The booster choice or the mystery loot is open.</summary>
    public static bool IsBoosterSelection { get; set; }

    public GameState GameState
    {
        get;
        set
        {
            var old = field;
            field = value;
            if (value != old)
                OnGameStateChanged.Raise(value, old);
        }
    }

    /// <summary>The land that this level is played in.</summary>
    public required Land Theme { get; init; }

    /// <summary>The revive may still be offered in this level.</summary>
    public bool CanUseDragon { get; set; } = true;

    public bool ShouldSkipPreGameAnimations { get; private set; }

    /// <summary>The units that the running wave started with.</summary>
    public List<Node> ArmyGroup { get; set; } = [];

    /// <summary>The castle has fallen, or the revive's dragon is still clearing the field: the battle is on hold.</summary>
    public static bool IsCastleDown => IsGameOver || RVDragon.IsInTheAir;

    /// <summary>The level is won, lost or being left, so nothing that happens on the field decides anything.</summary>
    public bool IsDecided => IsGameWin || IsGameOver || _isLeaving;

    /// <summary>The play button. From the map, the level's scene has to be loaded first.</summary>
    public static void Play()
    {
        if (LevelMapController.Instance is { } map)
            map.LoadLevel().Forget();
        else
            Instance?.StartNewGame();
    }

    /// <summary>Starts the level as soon as the SDK lets it.</summary>
    public void StartNewGame() => Pellix.RunConnectivityGate(InitNewGame);

    public void InitNewGame()
    {
        if (_hasBegun || _isLeaving)
            return;

        _hasBegun = true;
        GameEvents.GameInitStarts();
        UIEvents.ShowGameUI();
        AudioManager.Instance?.Play(SoundNames.Click);

        if (!OnBoardingManager.IsOnBoarding)
            DefenceManager.ShowCardSelection(isInitialScreen: true, pick => Run(PlayPreGameCardAnimation(pick)));
    }

    /// <summary>Shows the squads taking their places, applies the first booster and starts the battle.</summary>
    public IEnumerable<Wait> PlayPreGameCardAnimation(BoosterUpgradeState? selectedCard)
    {
        _isPlayingPreGameAnimations = true;
        CardAnimationScreen.Required.Show();

        yield return Wait.For(PlaceSelectedCard(typeof(DeckCardRangeConfig)));
        yield return Wait.For(
            RemoteConfigLoader.OrganiseDefenseConfig.IsEnabled
                ? OrganiseDefenseManager.Required.SpawnDefenses(ShouldSkipPreGameAnimations)
                : PlaceSelectedCard(typeof(DeckCardMeleeConfig))
        );

        BoosterManager.Required.ApplyBoosterUpgrade(selectedCard);
        CardAnimationScreen.Required.CloseAndDeactivate();
        WeaponCreator.Required.WeaponCamera.FaceEnemy(1f);
        _isPlayingPreGameAnimations = false;
        StartGame();
    }

    /// <summary>A wall-clock wait of the pre-game animation, which a tap cuts short.</summary>
    public Wait WaitUnlessSkipped(float seconds)
    {
        var end = Time.UnscaledElapsed + seconds;
        return Wait.Until(() => ShouldSkipPreGameAnimations || Time.UnscaledElapsed >= end);
    }

    public void StartGame()
    {
        if (IsGameRunning || _isLeaving)
            return;

        IsGameRunning = true;
        if (!RemoteConfigLoader.BannerTriggerConfig.DisableBanner && DataManager.CurrentLevel >= FirstLevelWithBanner)
            Pellix.ShowBanner();

        WeaponCreator.Required.OnGameStartFormGun();
        GameEvents.GameStarted();
        GameEvents.ShowInGameMessage(LevelPatternGenerator.WaveMessage);
        LevelPatternGenerator.Required.StartNextWave().Forget();
        GameState = GameState.IN_GAME;
    }

    public async Task OnGameWin()
    {
        if (IsDecided)
            return;

        GameWonTrack();
        DataManager.CanOfferRVUpgrade = true;
        IsGameWin = true;

        await UsefulExtensions.WaitSeconds(0.5f);
        if (_isLeaving)
            return;

        Interstitials.ShowThen("Game_Won", ShowWin);
        ExperienceRewardManager.Required.CurrentLevel++;
        WeaponCreator.Instance?.ShouldControlWork = false;
    }

    public async Task OnGameOver()
    {
        WeaponCreator.Instance?.ShouldControlWork = false;
        if (IsDecided)
            return;

        DataManager.LevelAttempts++;
        IsGameOver = true;

        // A beginner who loses is consoled with a prize first.
        if (DataManager.CurrentLevel is 0 or 1)
        {
            UIEvents.ShowOnMysteryLoot(ShowLoss);
            return;
        }

        await UsefulExtensions.WaitSeconds(1f);
        ShowLoss();
    }

    /// <summary>The revive: the dragon clears the wave and the castle stands again.</summary>
    public void RVUsed()
    {
        if (!IsGameOver || _isLeaving)
            return;

        RVDragon.Required.Fly().Forget();
        CastleContoller.Required.ResetHealth();
        IsGameOver = false;
        UIEvents.ShowGameUI();
        GameEvents.GameStarted();
    }

    public void OnRestart() => Run(RestartGame());

    public IEnumerable<Wait> RestartGame()
    {
        if (!BeginLeaving())
            yield break;

        Log.Info("Level Restart");

        // The overlay's fade and the wait below are in game time, which the pause menu has stopped.
        Time.Scale = 1f;
        Loading.Required.Show();
        if (!OnBoardingManager.IsOnBoarding)
            GameLostTrack();

        yield return Wait.Seconds(1f);
        LoadScene().Forget();
    }

    /// <summary>Goes on to the next level; only the first call counts.</summary>
    public void OnNextClick()
    {
        if (BeginLeaving())
            OnNextGame();
    }

    public void OnNextGame()
    {
        DataManager.CurrentLevel++;
        LoadScene().Forget();
    }

    /// <summary>Jumps to the level with that number, counted from 1.</summary>
    public void LevelChanged(int value)
    {
        if (!BeginLeaving())
            return;

        Time.Scale = 1f;
        DataManager.CurrentLevel = value - 1;
        LoadScene().Forget();
    }

    /// <summary>Draws the overlay over the level and sends its units and screens away.</summary>
    public void EndLevel()
    {
        _isLeaving = true;
        GameEvents.LoadingSceneStarted();
        Loading.Required.Show();
    }

    /// <summary>Replaces the level's scene with a fresh one or, when there is one, with the map.</summary>
    public async Task LoadScene()
    {
        if (LevelMapController.Instance is { } map)
        {
            await map.ReturnToLevelmap();
            return;
        }

        EndLevel();
        await Delay.NextFrame();
        GameEvents.LevelLoaded();

        await Stage.Unload(SceneNames.GamePlay).Finished();
        await Stage.LoadAdded(SceneNames.GamePlay).Finished();
        Loading.Required.RevealLevel();
    }

    public void TrackScrollSwitch(ScrollMenus newMenu)
    {
        if (newMenu == _lastMenu)
            return;

        AnalyticsHelper.TrackCustomEvent("Menu_Switched", new() { ["Menu_Selected"] = newMenu.ToString() });
        _lastMenu = newMenu;
    }

    public void GameWonTrack() => LevelReport.SendFinish(completed: true);

    public void GameLostTrack() => LevelReport.SendFinish(completed: false);

    protected override void OnCreate()
    {
        IsGameRunning = IsGameWin = IsGameOver = false;
        DataManager.ClearCurrentLevelCoins();
        GameState = GameState.IN_MENU;

        LevelsEvents.OnLevelChange.Listen(this, LevelChanged);
        UIEvents.OnBoosterSelectionScreenOpened.Listen(this, () => IsBoosterSelection = true);
        UIEvents.OnBoosterSelectionScreenClosed.Listen(this, () => IsBoosterSelection = false);
        UIEvents.OnScrollMenuSwitch.Listen(this, TrackScrollSwitch);
        LevelReport.SendStart();
    }

    protected override void OnFirstFrame()
    {
        KeptScenery.Recheck();
        DisplaySetup.Apply();
    }

    protected override void OnUpdate()
    {
        if (!_isPlayingPreGameAnimations || ShouldSkipPreGameAnimations || !Pointer.WentDown)
            return;

        ShouldSkipPreGameAnimations = true;
        GameEvents.SkipPreGameAnimation();
    }

    protected override void OnQuit() => Prefs.Save();

    private static void ShowWin()
    {
        GameEvents.GameWon();
        AudioManager.Instance?.Play(SoundNames.Win);
    }

    private void ShowLoss()
    {
        if (_isLeaving)
            return;

        GameLostTrack();
        DataManager.CanOfferRVUpgrade = true;
        GameEvents.GameLost();
    }

    /// <summary>False when the level is already being left.</summary>
    private bool BeginLeaving() => !_isLeaving && (_isLeaving = true);

    private IEnumerable<Wait> PlaceSelectedCard(Type cardType)
    {
        if (DeckManager.Required.GetSelectedCardInstance(cardType) is not { } card)
            yield break;

        yield return Wait.For(CardAnimationScreen.Required.AnimateCameraPlacement(card, 0.3f));
        yield return Wait.For(CardAnimationScreen.Required.AnimateUICardPlacement(card));
        DefenceManager.Required.PlaceSoldierCard(card);
        yield return WaitUnlessSkipped(0.5f);
    }
}
