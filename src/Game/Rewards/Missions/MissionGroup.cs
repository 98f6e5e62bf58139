namespace Tovra.Game.Rewards.Missions;

/// <summary>A handful of missions that are all replaced when the group's hours are up.</summary>
public sealed class MissionGroup
{
    private const float SaveDelay = 5f;

    private readonly int _totalMissions;
    private readonly IReadOnlyList<MissionSO> _availableMissions;
    private bool _waitingToSave;

    public MissionGroup(string title, int duration, int totalMissions, IReadOnlyList<MissionSO> availableMissions)
    {
        (Title, Duration, _totalMissions, _availableMissions) = (title, duration, totalMissions, availableMissions);

        var stored = UsefulExtensions.GetClass(DataSave, new MissionSave());
        var isSound = IsSound(stored);
        Save = isSound ? stored : new MissionSave();
        var refresh = StoredFileTime.Get(RefreshSave);
        LastRefresh = refresh ?? DateTime.MinValue;
        if (refresh is null && isSound)
        {
            // Only the date was lost, which costs the missions no progress: their hours begin again now.
            LastRefresh = Time.UtcNow;
            SaveTimer();
        }
        else if (!CheckTimer() && !isSound)
            Reset();
    }

    public string Title { get; }

    /// <summary>The hours from one renewal to the next.</summary>
    public int Duration { get; }

    public MissionSave Save { get; private set; }

    /// <summary>When the group was last renewed, in UTC.</summary>
    public DateTime LastRefresh { get; set; }

    private string RefreshSave => Title + "_refresh_save";

    private string DataSave => Title + "_data_save";

    public void SaveData() => UsefulExtensions.SaveClass(DataSave, Save);

    public void SaveTimer() => StoredFileTime.Save(RefreshSave, Time.UtcNow);

    /// <summary>Renews the group when its time is up, and says whether it did.</summary>
    public bool CheckTimer()
    {
        // A renewal in the future was written under a clock that has since been set back.
        if (StoredDate.Beyond(LastRefresh, Time.UtcNow, TimeSpan.Zero) is { } now)
        {
            LastRefresh = now;
            SaveTimer();
        }

        var isDue = (Time.UtcNow - LastRefresh).TotalHours > Duration;
        if (isDue)
            Reset();
        return isDue;
    }

    /// <summary>Draws new missions in place of all the old ones.</summary>
    public void Reset()
    {
        LastRefresh = Time.UtcNow;
        if (_availableMissions.Count < _totalMissions)
        {
            Log.Error(
                _availableMissions.Count == 0
                    ? "No missions supplied"
                    : $"Not enough missions supplied {_availableMissions.Count}"
            );
            return;
        }

        Save = new MissionSave
        {
            Data = _availableMissions
                .GetRandomRange(_totalMissions)
                .ConvertAll(mission => MissionSaveData.For(mission, Duration)),
        };
        SaveData();
        SaveTimer();
    }

    /// <summary>The progress of the first mission of that type; -1 when there is none.</summary>
    public int GetProgress(MissionType type) => Save.Data.Find(saved => saved.GetMissionType() == type)?.Progress ?? -1;

    /// <summary>Counts progress, which is written a few seconds later together with whatever follows it.</summary>
    public void AddProgress(MissionType type, int v)
    {
        if (XPManager.Required.CurrentLevel() < RemoteConfigLoader.MissionConfig.ActivationLevel)
            return;

        foreach (var saved in Save.Data)
        {
            if (saved.GetMissionType() == type)
                saved.Progress = (int)Math.Clamp((long)saved.Progress + v, 0, int.MaxValue);
        }

        if (!_waitingToSave)
            SaveLater().Forget();
    }

    public void SetProgress(MissionType type, int v)
    {
        foreach (var saved in Save.Data.Where(saved => saved.GetMissionType() == type))
            saved.Progress = v;
        MetaEvents.MissionsUpdated();
        SaveData();
    }

    /// <summary>Replaces an unclaimed mission with one that the group does not hold.</summary>
    public void SwapMission(string id)
    {
        var index = Save.Data.FindIndex(saved => saved.ID == id && !saved.Claimed);
        var others = _availableMissions.Where(mission => !Save.Data.Exists(saved => saved.ID == mission.ID)).ToList();
        if (index < 0 || others.Count == 0)
            return;

        Save.Data[index] = MissionSaveData.For(others.GetRandom(), Duration);
        Save.Data[index].HasShownAnim = true;
        SaveData();
    }

    /// <summary>Marks a mission as claimed; false when it is not one of the group's, or was claimed before.</summary>
    public bool CompleteMission(MissionSaveData missionSave)
    {
        if (missionSave.Claimed || !Save.Data.Contains(missionSave))
            return false;

        AnalyticsHelper.TrackCustomEventWithExtra(
            "Completed_Mission",
            new() { ["Mission_ID"] = missionSave.ID, ["Mission_Duration"] = missionSave.Duration }
        );
        missionSave.Claimed = true;
        SaveData();
        return true;
    }

    public bool HasCompletedItem() =>
        Save.Data.Exists(saved => !saved.Claimed && saved.Progress >= Definition(saved)?.GetTarget(Duration));

    private MissionSO? Definition(MissionSaveData saved) =>
        _availableMissions.FirstOrDefault(mission => mission.ID == saved.ID);

    private bool IsSound(MissionSave stored) =>
        stored.Data?.Count == _totalMissions
        && stored.Data.TrueForAll(IsSound)
        && stored.Data.DistinctBy(saved => saved.ID).Count() == _totalMissions;

    private bool IsSound(MissionSaveData? saved) =>
        saved is { Progress: >= 0 }
        && saved.Duration == Duration
        && Definition(saved) is { } mission
        && mission.Type.ToString() == saved.MissionType;

    private async Task SaveLater()
    {
        _waitingToSave = true;
        await UsefulExtensions.WaitSeconds(SaveDelay);
        _waitingToSave = false;
        SaveData();
        MetaEvents.MissionsUpdated();
    }
}
