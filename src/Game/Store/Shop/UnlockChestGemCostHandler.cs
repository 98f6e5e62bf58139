/*
 * Shows what it costs in gems to open a chest at once, and redraws it with each tick because the
 * cost of an unlocking chest falls with its remaining time. At 6 minutes a gem, 61 minutes cost 11
 * gems.
 */
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.Widgets;
using Tovra.Game.Rewards.Chests;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Store.Shop;

/// <summary>The gems that would open a chest now. Until it is given a chest, it follows the one that is unlocking.</summary>
public sealed class UnlockChestGemCostHandler : Component
{
    private readonly SecondTicker _ticker = new();
    private ChestConfig? _config;
    private int _index;

    public required Label Price { get; init; }

    public void SetConfig(ChestConfig conf, int index)
    {
        (_config, _index) = (conf, index);
        Refresh();
    }

    protected override void OnEnable()
    {
        if (!RemoteConfigLoader.IAPShopConfig.IsEnabled)
            Node.Active = false;
    }

    protected override void OnUpdate()
    {
        if (_ticker.HasTicked())
            Refresh();
    }

    private void Refresh()
    {
        var slot = _config is null ? ChestsManager.Required.GetCurrentUnlockChestIndex() : _index;
        // A negative slot means that no chest is unlocking. The label then keeps its last price,
        // as it does when the slot holds no chest.
        if (slot >= 0 && (_config ?? ChestsManager.Required.GetCollectedChest(slot)) is { } chest)
            Price.ShowPrice(TovraIAPManager.GetChestUnlockCost(chest, slot), DataManager.Gems);
    }
}
