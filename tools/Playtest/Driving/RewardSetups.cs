using Tovra.Game.Rewards.Daily;
using Tovra.Game.Rewards.Experience;

namespace Tovra.Playtest.Driving;

public static class RewardSetups
{
    extension(GameSetup setup)
    {
        /// <summary>A daily reward is due, after that many have been collected.</summary>
        public GameSetup WithDailyRewardDue(int collected = 0) =>
            setup
                .With(DailyRewardsManager.DAILY_REWARD_LAST_REWARD_DATE, "0")
                .With(DailyRewardsManager.DAILY_REWARD_NUMBER_DAY_CONNECTED, collected);

        /// <summary>Every feature is on, and the castle is just high enough for missions.</summary>
        public GameSetup WithMissions() =>
            setup.PastFirstChest().With(XPSave.LEVEL_SAVE, 4).WithConfig(GameSetup.AllFeatures);
    }
}
