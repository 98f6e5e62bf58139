using Tovra.Game.Core.Common;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.DataRules;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.Graphics;

namespace Tovra.Game.Rewards.Track;

/// <summary>One reward of the track. Its amount counts in the configuration's units of coins, gems or cards.</summary>
public sealed record ExperienceReward(ExperienceRewardType RewardType, [property: Positive] int Amount = 1)
{
    /// <summary>Without the shop there is nothing to spend gems on, so they are paid as coins.</summary>
    public ExperienceRewardType GetRewardType() =>
        RewardType == ExperienceRewardType.Gems && !RemoteConfigLoader.IAPShopConfig.IsEnabled
            ? ExperienceRewardType.Coins
            : RewardType;

    public int GetAmount()
    {
        var units = RemoteConfigLoader.ExperienceTreeConfig;
        return GetRewardType() switch
        {
            ExperienceRewardType.Coins => Coins(units.BaseCoinValue),
            ExperienceRewardType.Gems => Amount * units.BaseGemValue,
            ExperienceRewardType.Cards => Amount * units.BaseCardValue,
            _ => Amount,
        };
    }

    public string GetAmountString() => $"{GetAmount()}";

    public Sprite? GetIcon() => ExperienceRewardManager.Required.GetIcon(GetRewardType());

    private int Coins(int unit)
    {
        var plain = Amount * unit * (RewardType == ExperienceRewardType.Gems ? 2 : 1);
        var raised = (int)((1f / (XPManager.Required.CurrentLevel() + 1f) + 1f) * plain);
        return unit > 0 ? UsefulExtensions.Round(raised, unit) : 0;
    }
}
