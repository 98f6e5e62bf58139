/*
 * Shows one level of the reward track with its normal and its special reward. Fill comes first,
 * since it stores the Level that the state and collect methods use; CanCollect or SetDayLocked
 * then sets how both rewards appear. Clicks go to ExperienceRewardManager, which also knows what
 * has been collected.
 */
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;
using Tovra.Platform.UI;

namespace Tovra.Game.Rewards.Track;

/// <summary>One step's row on the track.</summary>
public sealed class ExperiencePairView : Component
{
    public required ExperienceRewardVisual DefaultReward { get; init; }
    public required ExperienceRewardVisual SpecialReward { get; init; }
    public required Label LevelText { get; init; }
    public required Image FillImage { get; init; }

    /// <summary>Names the day on the first step of each. Its parent is the whole separator.</summary>
    public required Label LevelSeparator { get; init; }

    /// <summary>Marks the step reached.</summary>
    public required Node Highlight { get; init; }

    /// <summary>Covers a step that opens tomorrow.</summary>
    public required Node Blocker { get; init; }

    public int Level { get; private set; }

    private static ExperienceRewardManager Track => ExperienceRewardManager.Required;

    public void Fill(ExperienceRewardPair pair, int level)
    {
        const int StepsADay = ExperienceRewardManager.StepsADay;

        Level = level;
        Highlight.Active = level == Track.CurrentLevel;
        LevelText.Text = $"{Track.CurrentLevel}/{level}";
        DefaultReward.Fill(pair.DefaultReward, OnCollectNormal);
        SpecialReward.Fill(pair.SpecialReward, OnCollectSpecial);
        // The separator stands before the first step of each day but the first. If a day had 10
        // steps, level 11 would show it: 10 % 10 is 0, and 11 / 10 + 1 gives "Day 2".
        LevelSeparator.Node.Parent?.Active = level != 1 && (level - 1) % StepsADay == 0;
        LevelSeparator.Text = $"Day {level / StepsADay + 1}";
        // A reused row may still be covered; SetDayLocked has to come after Fill to cover it
        // again.
        Blocker.Active = false;
    }

    /// <param name="timer">The seconds that the change takes; at once when negative.</param>
    public void SetFill(bool filled, float timer)
    {
        var target = filled ? 1f : 0f;
        // Stops a running fill, which would otherwise go on changing the amount set below.
        FillImage.KillTweens();
        // An animated change starts from the opposite end: filling runs from 0 to 1, emptying from
        // 1 to 0, whatever was shown before.
        FillImage.FillAmount = timer < 0f ? target : 1f - target;
        if (timer >= 0f)
            FillImage.FillTo(target, timer);
    }

    /// <summary>
    /// The arguments say whether each reward is within reach. One already collected shows as
    /// collected regardless.
    /// </summary>
    public void CanCollect(bool normal, bool special)
    {
        DefaultReward.RewardState = StateOf(Track.IsNormalCollected(Level), normal);
        SpecialReward.RewardState = StateOf(Track.IsSpecialCollected(Level), special);
    }

    public void SetDayLocked()
    {
        DefaultReward.RewardState = ExperienceRewardState.DayLocked;
        SpecialReward.RewardState = ExperienceRewardState.DayLocked;
        Blocker.Active = true;
    }

    /// <summary>
    /// Level is read at the click, so a refilled row collects for its new step.
    /// </summary>
    public void OnCollectNormal() => Track.Collect(isSpecial: false, Level);

    public void OnCollectSpecial() => Track.Collect(isSpecial: true, Level);

    private static ExperienceRewardState StateOf(bool isCollected, bool isReached) =>
        isCollected ? ExperienceRewardState.Collected
        : isReached ? ExperienceRewardState.CanCollect
        : ExperienceRewardState.Unavailable;
}
