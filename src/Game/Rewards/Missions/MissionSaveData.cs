namespace Tovra.Game.Rewards.Missions;

/// <summary>One mission of a group, as it is saved.</summary>
public sealed class MissionSaveData
{
    /// <summary>The name of the definition's type.</summary>
    public string MissionType { get; init; } = "";

    public string ID { get; init; } = "";
    public int Progress { get; set; }

    /// <summary>The hours of the group that it belongs to.</summary>
    public int Duration { get; init; } = 24;

    public bool Claimed { get; set; }
    public bool HasBeenSwapped { get; init; }

    /// <summary>The mission has just been swapped in, and its card has yet to show that.</summary>
    public bool HasShownAnim { get; set; }

    public static MissionSaveData For(MissionSO mission, int duration) =>
        new()
        {
            MissionType = mission.Type.ToString(),
            ID = mission.ID,
            Duration = duration,
        };

    public MissionType GetMissionType() => Enum.Parse<MissionType>(MissionType);
}
