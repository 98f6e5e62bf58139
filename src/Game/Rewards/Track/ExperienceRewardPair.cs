namespace Tovra.Game.Rewards.Track;

/// <summary>The two rewards of one step.</summary>
public sealed record ExperienceRewardPair(ExperienceReward DefaultReward, ExperienceReward SpecialReward);
