namespace Tovra.Game.Core.Configuration;

/// <summary>The shop, with its offers and every gem price.</summary>
public sealed class IAPShopConfig
{
    public bool IsEnabled { get; init; }

    /// <summary>A free chest may turn into a better one.</summary>
    public bool FreeChestUpgrade { get; init; }

    /// <summary>Hides the chest that is paid for with videos.</summary>
    public bool DisableRVChestInShop { get; init; }
}
