using Tovra.Game.Core.Configuration;
using Tovra.Platform.Publisher;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Store.Shop;

/// <summary>Takes something away in a game that has no shop.</summary>
public sealed class ShopABHider : Component
{
    protected override void OnCreate()
    {
        if (!RemoteConfigLoader.IAPShopConfig.IsEnabled || !Pellix.IsIAPEnabled())
            Node.Active = false;
    }
}
