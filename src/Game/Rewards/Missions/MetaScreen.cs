/*
 * Hosts the missions and the reward track as two tabs of one page. Show opens the track when it
 * has something to collect, otherwise the missions; each tab method swaps colours and content,
 * then runs the action supplied for it. Events open the page, refresh its badges, or close it when
 * another menu page or the game UI appears.
 */
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Screens;
using Tovra.Game.Rewards.Track;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;
using ScrollMenus = Tovra.Game.Core.Menu.BottomBarScreen.ScrollMenus;

namespace Tovra.Game.Rewards.Missions;

/// <summary>A page outside the bottom bar's tabs, with two of its own: the missions and the reward track.</summary>
public sealed class MetaScreen : BaseScreen
{
    public required MissionScreen MissionScreen { get; init; }
    public required ExperienceRewardView ExperienceScreen { get; init; }
    public required Label MissionsText { get; init; }
    public required Label ExperienceText { get; init; }
    public required Color SelectedColor { get; init; }
    public required Color UnSelectedColor { get; init; }

    /// <summary>The tabs' badges.</summary>
    public required Node MissionIcon { get; init; }

    public required Node ExperienceIcon { get; init; }

    /// <summary>Run when that tab is selected.</summary>
    public required Action MissionOnClick { get; init; }

    public required Action ExperienceClick { get; init; }

    public override void Show()
    {
        // Has to come before CheckBadges, which does nothing while the node is inactive.
        base.Show();
        CheckBadges();
        // This screen hears its own switch too, and stays up because the page is None.
        UIEvents.SwitchScrollMenu(ScrollMenus.None);

        if (ExperienceRewardManager.Required.ItemToCollect())
            OnExperienceClick();
        else
            OnMissionClick();
    }

    public void OnMissionClick()
    {
        (MissionsText.Color, ExperienceText.Color) = (SelectedColor, UnSelectedColor);
        (MissionScreen.Node.Active, ExperienceScreen.Node.Active) = (true, false);
        MissionOnClick();
    }

    public void OnExperienceClick()
    {
        (MissionsText.Color, ExperienceText.Color) = (UnSelectedColor, SelectedColor);
        MissionScreen.Node.Active = false;
        ExperienceScreen.Show();
        ExperienceClick();
    }

    protected override void OnCreate()
    {
        MetaEvents.OnMetaScreenShow.Listen(this, Show);
        MetaEvents.OnMissionsUpdated.Listen(this, CheckBadges);
        MetaEvents.OnExperienceTreeUpdated.Listen(this, CheckBadges);
        // The &= can only turn the node off: None leaves an open page open, but does not open a
        // closed one.
        UIEvents.OnScrollMenuSwitch.Listen(this, page => Node.Active &= page == ScrollMenus.None);
        UIEvents.OnGameUIShow.Listen(this, Hide);
        Hide();
    }

    private void CheckBadges()
    {
        // Updates that arrive while the page is hidden can be skipped, because Show checks the
        // badges again.
        if (!Node.Active)
            return;

        ExperienceIcon.Active = ExperienceRewardManager.Required.ItemToCollect();
        MissionIcon.Active = MissionManager.Required.ItemToCollect();
    }
}
