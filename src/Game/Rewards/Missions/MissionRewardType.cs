/*
 * Lists the mission rewards; weekly groups add 1 to upgrade the lesser chests, so wooden, silver
 * and gold must stay consecutive.
 */
namespace Tovra.Game.Rewards.Missions;

public enum MissionRewardType
{
    Coins = 0,
    Gems = 1,
    WooodenChest = 2,
    SilverChest = 3,
    GoldChest = 4,
    MagicChest = 5,
}
