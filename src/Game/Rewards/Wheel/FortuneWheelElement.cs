using Tovra.Game.Core.DataRules;
using Tovra.Game.Rewards.Chests;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.UI;

namespace Tovra.Game.Rewards.Wheel;

/// <summary>A slice of the fortune wheel. It has one prize for the free spin and a second for the spins after it.</summary>
public sealed class FortuneWheelElement : Widget
{
    private bool _isSecondSet;

    public required Label QuantityText { get; init; }

    /// <summary>Shows the chest, or else the currency.</summary>
    public required Image ChestIcon { get; init; }

    public required Sprite CoinIcon { get; init; }
    public required Sprite GemIcon { get; init; }
    public required Prize FreePrize { get; init; }
    public required Prize RVPrize { get; init; }

    /// <summary>Its chance, relative to the other slices'.</summary>
    public required float Weight { get; init; }

    private Prize Current => _isSecondSet ? RVPrize : FreePrize;

    public void Setup(bool secondSet, bool forced)
    {
        if (secondSet == _isSecondSet && !forced)
            return;

        _isSecondSet = secondSet;
        (ChestIcon.Sprite, QuantityText.Text) =
            GetChestID() != "" ? (ChestsManager.Required.GetConfigFromID(GetChestID())?.IconClosed, "")
            : GetGems() > 0 ? (GemIcon, $"{GetGems()}")
            : (CoinIcon, $"{GetCoins()}");
    }

    public string GetChestID() => Current.ChestID;

    public int GetGems() => AtCastleLevel(Current.GemAmount);

    public int GetCoins() => AtCastleLevel(Current.CoinAmount);

    private static int AtCastleLevel(Curve? amount) => (int)(amount?.Evaluate(XPManager.Required.CurrentLevel()) ?? 0f);

    /// <summary>The amounts go by castle level.</summary>
    public sealed record Prize(
        [property: NotNegative] Curve? CoinAmount = null,
        [property: NotNegative] Curve? GemAmount = null,
        [property: RefersTo(typeof(ChestConfig))] string ChestID = ""
    );
}
