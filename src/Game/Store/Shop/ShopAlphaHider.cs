using Tovra.Game.Core.Events;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Store.Shop;

/// <summary>Keeps something unseen and untouchable until the castle's level has opened the shop.</summary>
public sealed class ShopAlphaHider : Component
{
    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>Waits for the level at which boosters are sold, which is one more.</summary>
    public bool UseBoosterLevel { get; init; }

    protected override void OnCreate() => UIEvents.OnLevelUpClose.Listen(this, Refresh);

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        var isOpen = UseBoosterLevel ? TovraIAPManager.ShopBoosterEnabled() : TovraIAPManager.ShopEnabled();
        CanvasGroup.Alpha = isOpen ? 1f : 0f;
        CanvasGroup.Interactable = CanvasGroup.BlocksInput = isOpen;
    }
}
