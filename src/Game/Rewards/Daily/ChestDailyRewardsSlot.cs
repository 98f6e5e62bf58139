namespace Tovra.Game.Rewards.Daily;

/// <summary>A chest day that also shows what the chest holds at least.</summary>
public sealed class ChestDailyRewardsSlot : DailyRewardsSlot
{
    public required Label CommonText { get; init; }
    public required Label RareText { get; init; }
    public required Label CoinText { get; init; }

    public override void Init(DailyRewardData data, int day, RewardState state)
    {
        base.Init(data, day, state);
        CommonText.Text = RareText.Text = CoinText.Text = "";
        if (data.Chest is not { } chest)
            return;

        var level = XPManager.Required.CurrentLevel();
        var cards = (int)chest.CardAmountCurve.Evaluate(level) * LootRoll.AmountFactor;
        var rare = (int)((chest.ForcedRarities.FirstOrDefault()?.Percent ?? 0f) * cards);
        (CommonText.Text, RareText.Text) = ($"+{cards - rare}", $"+{rare}");
        CoinText.Text = $"+{(int)chest.MoneyAmountCurve.Evaluate(level)}";
    }
}
