namespace Tovra.Game.Core.Widgets;

/// <summary>Shows the player's coins.</summary>
public sealed class CoinCounter : CurrencyCounter
{
    protected override int Balance => DataManager.Coins;

    protected override Signal BalanceChanged => CurrencyEvents.OnCoinsUpdated;

    protected override Signal<int, RectNode?> FlyInWanted => CurrencyEvents.OnCoinsAnim;
}
