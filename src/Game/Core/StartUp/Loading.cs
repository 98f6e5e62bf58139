using Tovra.Game.Core.Common;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Tutorial;
using Tovra.Platform.Publisher;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;
using Tovra.Platform.UI;
using ScrollMenus = Tovra.Game.Core.Menu.BottomBarScreen.ScrollMenus;

namespace Tovra.Game.Core.StartUp;

/// <summary>The overlay that covers the start-up and every scene change. It also leads the start-up.</summary>
public sealed class Loading : SingletonMB<Loading>
{
    /// <summary>Seconds that the overlay takes to fade in or out.</summary>
    public const float FadeTime = 0.15f;

    private Tween? _fade;

    public required CanvasGroup Group { get; init; }

    public void Show() => FadeTo(visible: true);

    public void Hide() => FadeTo(visible: false);

    /// <summary>Lifts the overlay from a freshly loaded level and, except in the tutorial, turns to the home page.</summary>
    public void RevealLevel()
    {
        Hide();
        if (!OnBoardingManager.IsOnBoarding)
            UIEvents.SwitchScrollMenu(ScrollMenus.Home);
    }

    protected override void OnCreate()
    {
        Node.SurviveSceneLoads();
        Show();
    }

    protected override void OnFirstFrame() =>
        Pellix.WhenInitialized(() => RemoteConfigLoader.Required.Init(() => Run(LoadFirstScenes())));

    private IEnumerable<Wait> LoadFirstScenes()
    {
        Show();

        // The map lifts the overlay itself, and loads the other two scenes when a level starts.
        if (RemoteConfigLoader.RevampConfig.IsEnabled)
        {
            Stage.LoadAlone(SceneNames.LevelMap);
            yield break;
        }

        var level = Stage.LoadAlone(SceneNames.GamePlay);
        yield return Wait.Until(() => level.IsDone);

        var scenery = Stage.LoadAdded(SceneNames.GameVisuals);
        yield return Wait.Until(() => scenery.IsDone);

        RevealLevel();
    }

    private void FadeTo(bool visible)
    {
        // A tap that slipped in during the fade could open a page that then lies over the next scene.
        Group.BlocksInput |= visible;
        _fade?.Kill();
        _fade = Group.FadeTo(visible ? 1f : 0f, FadeTime).Then(() => Group.Interactable = Group.BlocksInput = visible);
    }
}
