/*
 * Supplies CurrencyCounter with the coin balance, the signal that makes it rewrite its label and
 * the signal that sends reward icons flying to it.
 */
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.Widgets;

/// <summary>Shows the player's coins.</summary>
public sealed class CoinCounter : CurrencyCounter
{
    protected override int Balance => DataManager.Coins;

    protected override Signal BalanceChanged => CurrencyEvents.OnCoinsUpdated;

    protected override Signal<int, RectNode?> FlyInWanted => CurrencyEvents.OnCoinsAnim;
}
