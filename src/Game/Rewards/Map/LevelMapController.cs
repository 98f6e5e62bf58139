using Tovra.Game.Battle.Scenery;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.StartUp;
using Tovra.Game.DevTools.Hubs;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using ScrollMenus = Tovra.Game.Core.Menu.BottomBarScreen.ScrollMenus;

namespace Tovra.Game.Rewards.Map;

/// <summary>Swaps between the map and the battlefield. It exists only while the level map is switched on.</summary>
public sealed class LevelMapController : SingletonMB<LevelMapController>
{
    private const float FogStart = 125f;
    private const float FogEnd = 225f;

    private SceneOperation? _gameVisualsAsync;
    private SceneOperation? _gamePlayAsync;
    private bool _isSwapping;
    private bool _isVisitingField;

    public required Node MapCamera { get; init; }

    /// <summary>Shown only while the map is up.</summary>
    public required IReadOnlyList<Node> LevelMapObjects { get; init; }

    public bool IsMapUp => MapCamera.Active && !_isSwapping;

    /// <summary>Runs <paramref name="open"/> with the battlefield on show, for a menu page that needs it.</summary>
    /// <remarks>The map comes back when the player turns to another page.</remarks>
    public static void OnField(Action open)
    {
        if (Instance is { _isVisitingField: false } map)
            map.VisitField(open).Forget();
        else
            open();
    }

    /// <summary>Leaves the map and starts the level at the saved index.</summary>
    public async Task LoadLevel()
    {
        if (!IsMapUp)
            return;

        // The tutorial sends the menus away itself, and keeps the in-level frame hidden.
        var isTutorial = !DataManager.OnboardingShown;
        await ShowField(isTutorial ? null : UIEvents.ShowGameUI);
        if (!isTutorial)
            GameManager.Required.StartNewGame();
    }

    /// <summary>Ends the level, whatever state it is in, and shows the map.</summary>
    public async Task ReturnToLevelmap()
    {
        if (_isSwapping)
            return;

        await ShowMap();
        GameEvents.ReturnToMap();
    }

    /// <summary>Starts loading the level's scene, and holds it back until the map is left.</summary>
    public void PreLoadGameScene() => _gamePlayAsync ??= LoadHeld(SceneNames.GamePlay);

    protected override void OnCreate()
    {
        UIEvents.OnScrollMenuSwitch.Listen(this, EndVisitOnOtherPage);
        LevelsEvents.OnLevelChange.Listen(this, JumpOnMap);
    }

    protected override void OnFirstFrame() => Begin().Forget();

    private static SceneOperation LoadHeld(string scene)
    {
        var load = Stage.LoadAdded(scene);
        load.AllowActivation = false;
        return load;
    }

    private async Task Begin()
    {
        if (DataManager.OnboardingShown)
            Loading.Required.Hide();
        _gameVisualsAsync = LoadHeld(SceneNames.GameVisuals);
        await UsefulExtensions.WaitSeconds(0.5f);

        if (!DataManager.OnboardingShown)
            await LoadLevel();
        else if (IsMapUp)
            UIEvents.SwitchScrollMenu(ScrollMenus.Home);
    }

    /// <summary>A level jump while the map is up, when there is no level to carry it out.</summary>
    private void JumpOnMap(int levelNumber)
    {
        if (!IsMapUp)
            return;

        DataManager.CurrentLevel = levelNumber - 1;
        Stage.Find<LevelMapVisualController>()?.SetPosition();
        UIEvents.SwitchScrollMenu(ScrollMenus.Home);
    }

    private async Task VisitField(Action open)
    {
        if (!IsMapUp)
            return;

        await ShowField(whenCovered: null);
        _isVisitingField = true;
        open();
    }

    private void EndVisitOnOtherPage(ScrollMenus page)
    {
        if (_isVisitingField && page != ScrollMenus.OrganiseYourDefence)
            ShowMap().Forget();
    }

    private async Task ShowField(Action? whenCovered)
    {
        _isSwapping = true;
        Loading.Required.Show();
        PreLoadGameScene();
        await UsefulExtensions.WaitSeconds(0.2f);

        whenCovered?.Invoke();
        SetMapActive(false);
        _gameVisualsAsync?.AllowActivation = true;
        _gamePlayAsync?.AllowActivation = true;
        await (_gamePlayAsync?.Finished() ?? Task.CompletedTask);

        (_gameVisualsAsync, _gamePlayAsync, _isSwapping) = (null, null, false);
        Loading.Required.Hide();
    }

    private async Task ShowMap()
    {
        (_isSwapping, _isVisitingField) = (true, false);
        GameManager.Instance?.EndLevel();
        await UsefulExtensions.WaitSeconds(Loading.FadeTime);

        GameEvents.LevelLoaded();
        GameManager.Instance?.GameState = GameState.NONE;
        KeptScenery.Unload();
        SetMapActive(true);
        await Stage.Unload(SceneNames.GamePlay).Finished();
        await UsefulExtensions.WaitSeconds(0.1f);

        Atmosphere.FogEnabled = true;
        if (Atmosphere.Current is { } sky)
            (sky.FogStart, sky.FogEnd) = (FogStart, FogEnd);
        Loading.Required.Hide();
        _isSwapping = false;
    }

    private void SetMapActive(bool active)
    {
        Stage.RootsOf(SceneNames.GameVisuals).SetActive(!active);
        LevelMapObjects.SetActive(active);
        MapCamera.Active = active;
    }
}
