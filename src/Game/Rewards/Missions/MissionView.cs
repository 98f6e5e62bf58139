/*
 * Draws one saved mission and passes the player's claim or replacement on to MissionManager. Fill
 * looks up the definition by ID, works out target and reward for the group's hours, and remembers
 * the save that TryClaim and TryReplace act on. Neither changes the card itself: it is redrawn
 * when the screen answers the manager's update.
 */
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Publisher;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;

namespace Tovra.Game.Rewards.Missions;

/// <summary>One mission's card: the goal, how far it has come, and its reward.</summary>
public sealed class MissionView : Component
{
    public const string SwappedTrigger = "Swapped";

    private MissionSaveData? _missionSave;

    public required Label TitleText { get; init; }
    public required Label Description { get; init; }
    public required Label RewardValue { get; init; }
    public required Label ProgressText { get; init; }
    public required Image ProgressFill { get; init; }
    public required Image MissionImage { get; init; }
    public required IReadOnlyDictionary<MissionType, Sprite> MissionIcons { get; init; }
    public required Image RewardImage { get; init; }
    public required Node Completed { get; init; }
    public required Node InProgress { get; init; }
    public required Node Claimed { get; init; }

    /// <summary>Replaces the mission after a video.</summary>
    public required Node RefreshButton { get; init; }

    public required ClipAnimator Anim { get; init; }

    private static MissionManager Missions => MissionManager.Required;

    public void Fill(MissionSaveData saved, int duration)
    {
        // With an unknown ID the card keeps its former content and its former save.
        if (Missions.GetMission(saved.ID) is not { } mission)
            return;

        _missionSave = saved;
        var target = mission.GetTarget(duration);
        // Capped for display only: with a saved progress of 25 and a target of 20, the card shows
        // 20 and a full bar. GetTarget returns at least 2, so the division below never meets zero.
        var progress = Math.Min(saved.Progress, target);

        TitleText.Text = mission.Name.ToUpperInvariant();
        Description.Text = string.Format(mission.Description, target);
        MissionImage.Sprite = MissionIcons.GetValueOrDefault(mission.Type);
        (ProgressFill.FillAmount, ProgressText.Text) = ((float)progress / target, $"{progress}");
        RewardValue.Text = $"{mission.GetReward(duration)}";
        RewardImage.Sprite = Missions.GetIcon(mission.GetRewardType(duration));

        RefreshButton.Active = !saved.HasBeenSwapped && !saved.Claimed;
        // Just one of these three nodes is active: a claimed mission shows neither of the others,
        // whatever its progress.
        Claimed.Active = saved.Claimed;
        InProgress.Active = !saved.Claimed && progress < target;
        Completed.Active = !saved.Claimed && progress >= target;

        if (saved.HasShownAnim)
            Anim.SetTrigger(SwappedTrigger);
        // Cleared once the trigger is set, or each later refill would play the swap again.
        saved.HasShownAnim = false;
    }

    public void TryClaim()
    {
        if (_missionSave is { } saved)
            Missions.ClaimReward(saved);
    }

    public void TryReplace()
    {
        // The save is captured here, so a refill during the video does not change which mission is
        // replaced.
        if (_missionSave is not { } saved)
            return;

        Pellix.ShowRewardedVideo(
            "Replace_Mission",
            watched =>
            {
                if (watched)
                    Missions.SwapMission(saved.ID, saved.Duration).Forget();
            }
        );
    }
}
