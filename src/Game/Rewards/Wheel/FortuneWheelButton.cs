using Tovra.Game.Store;
using Tovra.Game.Store.Shop;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Rewards.Wheel;

/// <summary>The menu's button for the fortune wheel, with a badge while the free spin is waiting.</summary>
public sealed class FortuneWheelButton : Component
{
    private readonly IAPMenuNotif.Share _badge = new();

    public required Node Notification { get; init; }

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate() => Refresh();

    private void Refresh() =>
        Notification.Active = _badge.Counted = TovraIAPManager.Required.TimeBeforeNextFreeWheel() <= TimeSpan.Zero;
}
