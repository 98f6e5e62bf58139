namespace Tovra.Game.Rewards.Missions;

/// <summary>The missions of one group, as they are saved.</summary>
public sealed class MissionSave
{
    public List<MissionSaveData> Data { get; init; } = [];
}
