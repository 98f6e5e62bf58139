/*
 * Gives the three states of a calendar day fixed numeric values.
 */
namespace Tovra.Game.Rewards.Daily;

public enum RewardState
{
    LOCKED = 0,
    COLLECTED = 1,
    CURRENT = 2,
}
