/*
 * Builds the managers of the missions, the reward track and the daily rewards from their data
 * files. Each factory method reads its file, fills a new manager with the rows, adds a table of
 * icons where the manager takes one, and attaches it to a new node named after the manager's type.
 * A second call makes a second node and manager. The daily calendar also turns chest names into
 * IDs through the chests' manager, so that one must be there first.
 */
using Tovra.Content.Sprites;
using Tovra.Game.Core.DataRules;
using Tovra.Game.Rewards.Chests;
using Tovra.Game.Rewards.Daily;
using Tovra.Game.Rewards.Missions;
using Tovra.Game.Rewards.Track;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Data;

/// <summary>The missions, the reward track and the calendar of daily rewards.</summary>
internal static class RewardCatalog
{
    internal const string MissionsFile = "missions.json";
    internal const string CalendarFile = "daily-rewards.json";
    internal const string TrackFile = "reward-track.json";

    /// <summary>
    /// The icons are matched to reward types here and not in the data, so a type that the missions
    /// begin to use needs its own line in this table too.
    /// </summary>
    public static MissionManager Missions()
    {
        var data = DataFile.Read<MissionLists>(MissionsFile);
        return new Node(nameof(MissionManager)).Attach(
            new MissionManager
            {
                CommonMissions = data.Common,
                WeeklyMissions = data.Weekly,
                IconVisuals = new Dictionary<MissionRewardType, Sprite>
                {
                    [MissionRewardType.Coins] = Icons.CoinsMedium,
                    [MissionRewardType.Gems] = Icons.GemsMedium,
                    [MissionRewardType.WooodenChest] = Icons.ChestWood,
                    [MissionRewardType.SilverChest] = Icons.ChestSilver,
                    [MissionRewardType.GoldChest] = Icons.ChestGold,
                    [MissionRewardType.MagicChest] = Icons.ChestMagic,
                },
            }
        );
    }

    /// <summary>
    /// The track is read straight into the structure that the manager holds, with no record in
    /// between, so the structure and the file must change together.
    /// </summary>
    public static ExperienceRewardManager Track() =>
        new Node(nameof(ExperienceRewardManager)).Attach(
            new ExperienceRewardManager
            {
                Rewards = DataFile.Read<ExperienceRewardStructure>(TrackFile),
                RewardIcons = new Dictionary<ExperienceRewardType, Sprite>
                {
                    [ExperienceRewardType.Coins] = Icons.CoinsMedium,
                    [ExperienceRewardType.Gems] = Icons.GemsMedium,
                    [ExperienceRewardType.Cards] = Icons.Cards,
                    [ExperienceRewardType.WoodChest] = Icons.ChestWood,
                    [ExperienceRewardType.SilverChest] = Icons.ChestSilver,
                    [ExperienceRewardType.GoldChest] = Icons.ChestGold,
                    [ExperienceRewardType.MagicChest] = Icons.ChestMagic,
                },
            }
        );

    public static DailyRewardsManager DailyRewards()
    {
        var data = DataFile.Read<Calendar>(CalendarFile);
        return new Node(nameof(DailyRewardsManager)).Attach(
            new DailyRewardsManager { DayResetHour = data.DayResetHour, DailyRewards = [.. data.Days.Select(Build)] }
        );
    }

    /// <summary>
    /// A day without a chest pays its coins. A chest day gives one chest and passes over any coins
    /// in the row. The index counts from 0, so the entry at index 2 is named to Resolve as "day 3".
    /// </summary>
    private static DailyRewardData Build(Day day, int index) =>
        day.Chest is null
            ? new(RewardType.COIN, Icons.Named(day.Icon), "", day.Coins)
            : new(
                RewardType.CHEST,
                Icons.Named(day.Icon),
                ChestsManager.Required.Config.Configs.Resolve(day.Chest, CalendarFile, $"day {index + 1}").ID,
                1
            );

    internal sealed record MissionLists(MissionSO[] Common, MissionSO[] Weekly);

    internal sealed record Calendar([property: Within(0, 23)] int DayResetHour, Day[] Days);

    /// <summary>
    /// A row that gives neither coins nor a chest is a coin day of 0 coins.
    /// </summary>
    internal sealed record Day(
        [property: RefersTo(typeof(Sprite))] string Icon,
        [property: NotNegative] int Coins = 0,
        [property: RefersTo(typeof(ChestConfig))] string? Chest = null
    );
}
