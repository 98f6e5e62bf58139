/*
 * The kinds of reward a step can pay: currency, cards or a chest.
 */
namespace Tovra.Game.Rewards.Track;

public enum ExperienceRewardType
{
    Coins = 0,
    Gems = 1,
    Cards = 2,
    WoodChest = 3,
    SilverChest = 4,
    GoldChest = 5,
    MagicChest = 6,
}
