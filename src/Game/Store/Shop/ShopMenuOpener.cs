using Tovra.Platform.Scenes;

namespace Tovra.Game.Store.Shop;

/// <summary>A button that opens the shop at a category.</summary>
public sealed class ShopMenuOpener : Component
{
    public required ShopScreen.Category Category { get; init; }

    public void OnClicked() => ShopScreen.OpenAt(Category, animated: false);
}
