/*
 * Owns the daily and the weekly mission group and is the way in for progress, swaps, claims and
 * saving. The groups are built once, on first use or shortly after creation, and differ in their
 * duration in hours, which also tells which group a saved mission belongs to. A repeating check
 * asks the groups about their timers. Changes to the missions are announced through
 * MetaEvents.MissionsUpdated, which makes an open screen refill its cards.
 */
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.FlyIns;
using Tovra.Game.Core.Player;
using Tovra.Game.Rewards.Chests;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Rewards.Missions;

/// <summary>The daily and the weekly missions. Progress from all over the game arrives through <see cref="AddProgress"/>.</summary>
public sealed class MissionManager : SingletonMB<MissionManager>
{
    private const int MissionsPerGroup = 5;
    /// <summary>
    /// Saved missions carry their group's hours, and ClaimReward matches on them. Changing either
    /// figure leaves missions saved with the old one without a group to claim from.
    /// </summary>
    private const int HoursADay = 24;
    private const int HoursAWeek = 168;
    private const float CheckInterval = 5f;

    /// <summary>
    /// Null until the groups are built. Read it through Groups, which builds them when needed.
    /// </summary>
    private (MissionGroup Daily, MissionGroup Weekly)? _groups;
    private float _timer = CheckInterval;

    public required IReadOnlyList<MissionSO> CommonMissions { get; init; }

    /// <summary>Known by their IDs, but never drawn: both groups draw from the other two lists.</summary>
    public IReadOnlyList<MissionSO> DailyMissions { get; init; } = [];

    public required IReadOnlyList<MissionSO> WeeklyMissions { get; init; }
    public required IReadOnlyDictionary<MissionRewardType, Sprite> IconVisuals { get; init; }

    public MissionGroup DailyMissionGroup => Groups.Daily;

    public MissionGroup WeeklyMissionGroup => Groups.Weekly;

    // Whatever comes before the start's short wait is over builds the groups early.
    private (MissionGroup Daily, MissionGroup Weekly) Groups => _groups ??= BuildGroups();

    /// <summary>
    /// Does nothing if an earlier access has built the groups already, so progress counted before
    /// this call is kept.
    /// </summary>
    public void Initialize() => _groups ??= BuildGroups();

    /// <summary>
    /// One event counts towards both groups: defeating 3 enemies passes 3 to the weekly and 3 to
    /// the daily group.
    /// </summary>
    public void AddProgress(MissionType type, int v)
    {
        WeeklyMissionGroup.AddProgress(type, v);
        DailyMissionGroup.AddProgress(type, v);
    }

    public void SetProgress(MissionType type, int v)
    {
        WeeklyMissionGroup.SetProgress(type, v);
        DailyMissionGroup.SetProgress(type, v);
    }

    /// <summary>Progress belongs to a group, so the manager has none to tell.</summary>
    public int GetProgress(MissionType type) => 0;

    public bool ItemToCollect() => DailyMissionGroup.HasCompletedItem() || WeeklyMissionGroup.HasCompletedItem();

    /// <summary>
    /// The first match wins, with the common missions searched first, so an ID has to be unique
    /// across the three lists. An unknown ID gives null.
    /// </summary>
    public MissionSO? GetMission(string id) =>
        CommonMissions.Concat(DailyMissions).Concat(WeeklyMissions).FirstOrDefault(mission => mission.ID == id);

    public Sprite? GetIcon(MissionRewardType type) => IconVisuals.GetValueOrDefault(type);

    /// <summary>
    /// The mission's hours pick the group: 24 is below the limit of 48 and goes to the daily one,
    /// 168 to the weekly one. Listeners hear of the swap a frame later.
    /// </summary>
    public async Task SwapMission(string id, int duration)
    {
        (duration < MissionSO.LongestDaily ? DailyMissionGroup : WeeklyMissionGroup).SwapMission(id);
        await Delay.NextFrame();
        MetaEvents.MissionsUpdated();
    }

    /// <summary>Has both groups run out in ten seconds, for this run only.</summary>
    public void ReduceTimers()
    {
        foreach (var group in (MissionGroup[])[WeeklyMissionGroup, DailyMissionGroup])
        {
            // The time left is the duration minus the time since LastRefresh, so a start 24 hours
            // ago plus ten seconds leaves a daily group ten seconds.
            group.LastRefresh = Time.UtcNow.AddHours(-group.Duration).AddSeconds(10);
            group.SaveTimer();
        }
        MetaEvents.MissionsUpdated();
    }

    public void ResetAllMissions()
    {
        DailyMissionGroup.Reset();
        WeeklyMissionGroup.Reset();
        MetaEvents.MissionsUpdated();
    }

    /// <summary>Pays a mission's reward, once.</summary>
    public void ClaimReward(MissionSaveData missionSave)
    {
        var group = Array.Find(
            [WeeklyMissionGroup, DailyMissionGroup],
            group => group.Duration == missionSave.Duration
        );
        if (group is null)
        {
            Log.Error("No Mission Group Found");
            return;
        }

        // CompleteMission comes first and its result decides on the payment, so a refused claim
        // pays nothing. A completed mission whose ID no longer has a definition pays nothing
        // either. The update below is raised in all these cases.
        if (group.CompleteMission(missionSave) && GetMission(missionSave.ID) is { } mission)
            Pay(mission.GetRewardType(group.Duration), mission.GetReward(group.Duration));
        MetaEvents.MissionsUpdated();
    }

    public void SaveMissions()
    {
        WeeklyMissionGroup.SaveData();
        DailyMissionGroup.SaveData();
    }

    protected override void OnCreate()
    {
        Node.SurviveSceneLoads();
        // The update follows the build, so a screen that is already open refills from finished
        // groups.
        Tween.After(0.1f, Initialize).Then(MetaEvents.MissionsUpdated);
    }

    protected override void OnUpdate()
    {
        // Counts down by frame time and goes on only once the timer falls below zero, about every
        // five seconds, rather than asking the groups each frame.
        if ((_timer -= Time.Delta) >= 0f)
            return;

        _timer = CheckInterval;
        if (DailyMissionGroup.CheckTimer() || WeeklyMissionGroup.CheckTimer())
            MetaEvents.MissionsUpdated();
    }

    protected override void OnQuit() => SaveMissions();

    /// <summary>
    /// The amount matters for coins and gems only. Any other type opens a single chest.
    /// </summary>
    private static void Pay(MissionRewardType type, int reward)
    {
        if (type == MissionRewardType.Coins)
            Payout.Coins(reward, SourceTags.MissionCompleted, from: null);
        else if (type == MissionRewardType.Gems)
            Payout.Gems(reward, SourceTags.MissionCompleted, from: null);
        else
            ChestOpenings.OpenReward(ChestOf(type), SourceTags.MissionChest);
    }

    /// <summary>
    /// MagicChest has no case of its own and takes the default, as would a chest type added without
    /// one.
    /// </summary>
    private static string ChestOf(MissionRewardType type) =>
        type switch
        {
            MissionRewardType.WooodenChest => ChestIDs.Wood,
            MissionRewardType.SilverChest => ChestIDs.Silver,
            MissionRewardType.GoldChest => ChestIDs.Gold,
            _ => ChestIDs.Magic,
        };

    private (MissionGroup, MissionGroup) BuildGroups()
    {
        // Both groups draw from this same pool, so a weekly mission's definition can turn up in
        // the daily group, with its target and reward scaled to 24 hours.
        MissionSO[] pool = [.. CommonMissions, .. WeeklyMissions];
        return (
            new("Daily Missions", HoursADay, MissionsPerGroup, pool),
            new("Weekly Missions", HoursAWeek, MissionsPerGroup, pool)
        );
    }
}
