namespace Tovra.Playtest.Driving;

public static class RewardActions
{
    /// <summary>
    /// Takes the day's reward when the calendar opened by itself at the start, as a player must before he can go on.
    /// A day or more after a launch it always does, for a reward is never more than a day away.
    /// </summary>
    public static void TakeTheDaysReward(this GameDriver game)
    {
        if (DailyRewardsManager.Instance?.IsRewardAvailable != true || !game.Sees("Daily rewards"))
            return;

        game.Tap("Collect");
        game.WaitUntil(() => game.CanTap("Close button") || game.CanTap("OK"));
        game.Tap(game.CanTap("OK") ? "OK" : "Close button");
        game.WaitUntil(() => !game.Sees("Daily rewards"));
    }
}
