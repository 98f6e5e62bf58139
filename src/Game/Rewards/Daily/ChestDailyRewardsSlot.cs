using Tovra.Game.Rewards.Chests;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.UI;

namespace Tovra.Game.Rewards.Daily;

/// <summary>A chest day that also shows what the chest holds at least. Each label sits on a line of its own.</summary>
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
        Show(CommonText, contents.CommonCards);
        Show(RareText, contents.RareCards);
        Show(CoinText, contents.Coins);
    }

    /// <summary>A row that the chest is not sure to fill is left out, rather than promising none.</summary>
    private static void Show(Label row, int amount)
    {
        row.Text = $"+{amount}";
        if (row.Node.Parent is { } line)
            line.Active = amount > 0;
    }
}
