/*
 * The four states of a reward cell, which shows one at a time.
 */
namespace Tovra.Game.Rewards.Track;

public enum ExperienceRewardState
{
    Unavailable = 0,
    CanCollect = 1,
    Collected = 2,
    DayLocked = 3,
}
