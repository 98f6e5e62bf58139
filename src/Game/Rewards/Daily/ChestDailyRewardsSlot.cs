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

        var contents = ChestPreview.Of(chest, XPManager.Required.CurrentLevel());
        (CommonText.Text, RareText.Text) = ($"+{contents.CommonCards}", $"+{contents.RareCards}");
        CoinText.Text = $"+{contents.Coins}";
    }
}
