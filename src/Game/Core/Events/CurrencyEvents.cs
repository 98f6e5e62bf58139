using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.Events;

/// <summary>Messages about coins, gems and purchases.</summary>
public static class CurrencyEvents
{
    public static Signal OnCoinsUpdated => field ??= new();

    /// <summary>Raised with the number of coin icons to fly to the counter on screen, and where they start.</summary>
    public static Signal<int, RectNode?> OnCoinsAnim => field ??= new();
    public static Signal OnGemsUpdated => field ??= new();

    /// <inheritdoc cref="OnCoinsAnim"/>
    public static Signal<int, RectNode?> OnGemsAnim => field ??= new();
    public static Signal<string> OnDealBought => field ??= new();
    public static Signal OnIAPStart => field ??= new();
    public static Signal OnIAPDone => field ??= new();

    public static void CoinsUpdated() => OnCoinsUpdated.Raise();

    /// <param name="from">Where the icons start; none means the middle of the screen.</param>
    public static void CoinsAnim(int icons, RectNode? from) => OnCoinsAnim.Raise(icons, from);

    public static void GemsUpdated() => OnGemsUpdated.Raise();

    /// <inheritdoc cref="CoinsAnim"/>
    public static void GemsAnim(int icons, RectNode? from) => OnGemsAnim.Raise(icons, from);

    public static void DealBought(string id) => OnDealBought.Raise(id);

    public static void IAPStart() => OnIAPStart.Raise();

    public static void IAPDone() => OnIAPDone.Raise();
}
