namespace Tovra.Game.Rewards.Daily;

/// <summary>One reward a day from a calendar that repeats. Whether one is waiting is decided at the start.</summary>
public sealed class DailyRewardsManager : SingletonMB<DailyRewardsManager>
{
    public const string DAILY_REWARD_NUMBER_DAY_CONNECTED = "DAILY_REWARD_NUMBER_DAY_CONNECTED";
    public const string DAILY_REWARD_LAST_REWARD_DATE = "DAILY_REWARD_LAST_REWARD_DATE";

    /// <summary>The level index from which there are daily rewards.</summary>
    public const int FirstLevel = 3;

    private readonly StoredDate _nextRewardDate = new(
        DAILY_REWARD_LAST_REWARD_DATE,
        TimeSpan.FromDays(1),
        () => DateTime.MinValue
    );

    private int _numberDayConnected;

    public bool IsEnabled { get; init; } = true;

    /// <summary>The hour at which a new day starts.</summary>
    public required int DayResetHour { get; init; }

    public required IReadOnlyList<DailyRewardData> DailyRewards { get; init; }

    /// <summary>The reward that is waiting, or null.</summary>
    public DailyRewardData? TodaysReward { get; private set; }

    public bool IsRewardAvailable => TodaysReward is not null;

    /// <summary>The calendar's next day, counted from 1.</summary>
    public int CurrentDayReward => _numberDayConnected % DailyRewards.Count + 1;

    public void CollectReward()
    {
        if (TodaysReward is not { } reward)
            return;

        TodaysReward = null;
        _numberDayConnected++;
        var reset = Time.Now.Date.AddHours(DayResetHour % 24);
        Write(nextRewardDate: Time.Now < reset ? reset : reset.AddDays(1));

        if (reward.Type == RewardType.COIN)
            DataManager.ModifyCoins(reward.Quantity, SourceTags.DailyRewardCoins);
        else
            ChestOpenings.OpenReward(reward.ChestID, SourceTags.DailyRewardGems);
    }

    protected override void OnCreate()
    {
        Node.SurviveSceneLoads();
        _numberDayConnected = Prefs.GetInt(DAILY_REWARD_NUMBER_DAY_CONNECTED, 0, 0, int.MaxValue / 2);

        if (_nextRewardDate.Value == DateTime.MinValue)
            Write(Time.Now);
        if (_nextRewardDate.HasCome && DataManager.CurrentLevel >= FirstLevel)
            TodaysReward = DailyRewards[CurrentDayReward - 1];
    }

    private void Write(DateTime nextRewardDate)
    {
        Prefs.SetInt(DAILY_REWARD_NUMBER_DAY_CONNECTED, _numberDayConnected);
        _nextRewardDate.Value = nextRewardDate;
    }
}
