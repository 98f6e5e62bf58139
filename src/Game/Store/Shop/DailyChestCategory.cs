using Tovra.Game.Core.Configuration;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Store.Shop;

/// <summary>The section of the chest that is paid for with videos, which the configuration can take away.</summary>
public sealed class DailyChestCategory : Component
{
    protected override void OnCreate()
    {
        if (RemoteConfigLoader.IAPShopConfig.DisableRVChestInShop)
            Node.Active = false;
    }
}
