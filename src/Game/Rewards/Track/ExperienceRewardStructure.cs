namespace Tovra.Game.Rewards.Track;

/// <summary>The rewards by step. A list shorter than the season repeats.</summary>
public sealed record ExperienceRewardStructure(IReadOnlyList<ExperienceRewardPair> StartingRewards);
