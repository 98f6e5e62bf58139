/*
 * Runs the home page, from which the player starts a level. Show resets the page from the tutorial
 * flags; it runs on the first frame, when onboarding shows and at each switch to the home page,
 * while other pages and the game's own UI hide it. A level-up is only noted when its event comes,
 * and celebrated at the next switch home. OnUpdate counts down the idle time and raises the
 * popup's event when it runs out.
 */
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.Screens;
using Tovra.Game.Core.Tutorial;
using Tovra.Game.Rewards.Chests;
using Tovra.Game.Rewards.Chests.Views;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.Input;
using Tovra.Platform.Publisher;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;
using ScrollMenus = Tovra.Game.Core.Menu.BottomBarScreen.ScrollMenus;

namespace Tovra.Game.Core.Menu;

/// <summary>The home page: the play button, the chests, the note of a new castle level and the idle timer.</summary>
public sealed class HomeScreen : BaseScreen
{
    private const int LaunchesWithoutIdlePopup = 3;
    private const float LevelUpNoteSeconds = 2f;

    /// <summary>The guided step holds the player to a chest only when it unlocks within this time.</summary>
    private static readonly TimeSpan LongestGuidedWait = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Set by OnLevelUp and cleared by LevelUpAnim, so several levels gained in between give one
    /// celebration.
    /// </summary>
    private bool _showLevelUp;
    /// <summary>
    /// Seconds left until the idle popup; Show, a press and the closing of the popup set it back to
    /// the configured time.
    /// </summary>
    private float _afkTimer;
    /// <summary>
    /// Holds the countdown from the popup's event until HideAFKPopUp, so one idle stretch raises it
    /// once.
    /// </summary>
    private bool _isShowingAFKPopUp;

    public required Node StartButton { get; init; }
    public required Label LevelUpText { get; init; }
    public required ChestVisual FirstChest { get; init; }
    public required Node ChestArea { get; init; }
    public required Node FreeChestArea { get; init; }

    /// <summary>The wheel can give a chest, so its button waits for the guided first one as the free chest does.</summary>
    public required Node WheelButton { get; init; }

    private static AFKPopUpConfig IdlePopup => RemoteConfigLoader.AFKPopUpConfig;

    public override void Show()
    {
        _afkTimer = IdlePopup.Timer;
        base.Show();
        Pellix.HideBanner();
        // Brings back what an earlier Show hid, since the branches below only hide.
        ChestArea.Active = FreeChestArea.Active = true;

        // The guided chest goes first: while it is due, the chest area stays visible even if the
        // free mystery is still to come.
        if (DataManager.ShouldTriggerChestTutorial)
            GuideToFirstChest();
        else if (DataManager.ShouldReceiveFreeMystery)
            ChestArea.Active = FreeChestArea.Active = false;

        WheelButton.Active = !DataManager.ShouldReceiveFreeMystery;
        LevelUpText.Node.Active = false;
    }

    /// <summary>The play button: reminds of a chest that could be unlocking, or else starts the level.</summary>
    public void LaunchGame()
    {
        if (ChestsManager.Required.TryToGetChestToOpen(out var chest, out var slot))
            ChestEvents.ShowOnHasChestToOpen(chest, slot);
        else
            GameManager.Play();
    }

    /// <summary>
    /// The play button is gone while the chest reminder is up, and OnHasChestToOpenClosed brings it
    /// back.
    /// </summary>
    public void OnHasChestToOpen(ChestConfig conf, int index) => StartButton.Active = false;

    public void OnHasChestToOpenClosed() => StartButton.Active = true;

    public static void ShowMetaScreen() => MetaEvents.MetaScreenShow();

    public void OnLevelUp() => _showLevelUp = true;

    /// <summary>Celebrates a castle level that was gained since the page last showed.</summary>
    public void LevelUpAnim()
    {
        if (!_showLevelUp)
            return;

        _showLevelUp = false;
        CardEvents.ShowOnLevelUpAnim();

        var health = XPManager.Required.Config.CastleHealthValue;
        // Levels past the end of the table use its last step: with values 100, 120, 150 and level
        // 7, the index becomes 2 and the gain 30. The step needs an entry before it, so the index
        // must be at least 1.
        var level = Math.Min(XPManager.Required.CurrentLevel(), health.Count - 1);
        var gain = health[level] - health[level - 1];
        if (gain <= 0)
            return;

        (LevelUpText.Text, LevelUpText.Node.Active) = ($"+{gain}HP", true);
        LevelUpText.Node.DisableAfterSeconds(LevelUpNoteSeconds);
    }

    /// <summary>Points at the unlocking first chest until it is ready and has been tapped.</summary>
    public void ShowChestTutorial() =>
        TutorialHighlightScreen.Required.Show(
            FirstChest.ChestDock,
            () =>
            {
                var chests = ChestsManager.Required;
                // With 40 seconds left a tap does nothing and the highlight stays; with five
                // minutes left it goes through at once.
                if (chests.IsReady(FirstChest.ChestIndex) || chests.TimeBeforeUnlockIsReady() > LongestGuidedWait)
                    TapFirstChest();
            }
        );

    public void HideAFKPopUp() => (_isShowingAFKPopUp, _afkTimer) = (false, IdlePopup.Timer);

    protected override void OnCreate()
    {
        UIEvents.OnScrollMenuSwitch.Listen(this, OnScrollMenu);
        UIEvents.OnOnboardingShow.Listen(this, Show);
        UIEvents.OnGameUIShow.Listen(this, Hide);
        UIEvents.OnHideAFKPopUP.Listen(this, HideAFKPopUp);
        UIEvents.OnShowChestTutorialPartThree.Listen(this, ShowChestTutorial);
        ChestEvents.OnHasChestToOpen.Listen(this, OnHasChestToOpen);
        ChestEvents.OnChestToOpenClosed.Listen(this, OnHasChestToOpenClosed);
        CardEvents.OnLevelUp.Listen(this, OnLevelUp);
    }

    protected override void OnFirstFrame() => Show();

    protected override void OnUpdate()
    {
        // The countdown stands still in these cases, so the popup can first come in the fourth
        // launch.
        if (_isShowingAFKPopUp || !IdlePopup.IsEnabled || Pellix.AppLaunchCount <= LaunchesWithoutIdlePopup)
            return;

        _afkTimer = Pointer.WentDown ? IdlePopup.Timer : _afkTimer - Time.Delta;
        if (_afkTimer > 0f)
            return;

        UIEvents.ShowAFKPopUP();
        _isShowingAFKPopUp = true;
    }

    private void GuideToFirstChest()
    {
        var chests = ChestsManager.Required;
        // An empty slot or a chest that is ready leaves nothing to guide, so the step is dropped
        // for later visits too.
        if (chests.GetCollectedChest(FirstChest.ChestIndex) is null || chests.IsReady(FirstChest.ChestIndex))
        {
            DataManager.ShouldTriggerChestTutorial = false;
            return;
        }

        FreeChestArea.Active = false;
        // A chest that is already unlocking gets the step that may hold back the tap; any other
        // can be tapped right away.
        if (chests.GetCurrentUnlockChestIndex() == FirstChest.ChestIndex)
            ShowChestTutorial();
        else
            TutorialHighlightScreen.Required.Show(FirstChest.ChestDock, TapFirstChest);
    }

    private void TapFirstChest()
    {
        // Comes before the click, so that it can't take down a highlight that the click brings up.
        TutorialHighlightScreen.Required.Hide();
        FirstChest.OnClicked();
    }

    private void OnScrollMenu(ScrollMenus menu)
    {
        if (menu != ScrollMenus.Home)
        {
            Hide();
            return;
        }

        Show();
        // Must follow Show, which hides the level-up note.
        LevelUpAnim();
    }
}
