using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Platform.Publisher;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Store.Shop;

/// <summary>A few coins for a video.</summary>
public sealed class IAPRVCoins : Component
{
    public int Amount { get; init; } = 30;
    public required Label Text { get; init; }

    /// <summary>The button from which the coins fly to the counter.</summary>
    public required RectNode Origin { get; init; }

    public void OnClicked() => Pellix.ShowRewardedVideo("IAPRVCoins", OnRVDone);

    protected override void OnCreate() => Text.Text = $"{Amount}";

    private void OnRVDone(bool success)
    {
        if (!success)
            return;

        DataManager.ModifyCoins(Amount, SourceTags.IAPRVCoins);
        CurrencyEvents.CoinsAnim(Amount, from: Origin);
    }
}
