/*
 * Supplies the shared currency counter with the gem balance, the signal of its changes and the
 * signal that asks for gems to fly in.
 */
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.Widgets;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Store.Shop;

/// <summary>Shows the player's gems, in a game that has a shop.</summary>
public sealed class GemCounter : CurrencyCounter
{
    protected override int Balance => DataManager.Gems;

    protected override Signal BalanceChanged => CurrencyEvents.OnGemsUpdated;

    protected override Signal<int, RectNode?> FlyInWanted => CurrencyEvents.OnGemsAnim;

    protected override void OnCreate()
    {
        // Without a shop the base set-up is skipped altogether and the counter is turned off.
        if (RemoteConfigLoader.IAPShopConfig.IsEnabled)
            base.OnCreate();
        else
            Node.Active = false;
    }
}
