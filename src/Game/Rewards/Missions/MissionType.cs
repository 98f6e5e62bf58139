/*
 * Names the kinds of progress; saves hold these names as text and parse them back, so renaming one
 * breaks existing saves.
 */
namespace Tovra.Game.Rewards.Missions;

public enum MissionType
{
    DefeatEnemies = 0,
    CollectGold = 1,
    UpgradeCard = 2,
    DefeatBosses = 3,
    OpenChests = 4,
    CollectChests = 5,
    SpendGems = 6,
    CollectCards = 7,
    DefeatWaves = 8,
    SpendCoins = 9,
    CollectGems = 10,
}
