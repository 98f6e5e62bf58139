/*
 * Tells coin rewards from chest rewards, under fixed numeric values.
 */
namespace Tovra.Game.Rewards.Daily;

public enum RewardType
{
    COIN = 0,
    CHEST = 1,
}
