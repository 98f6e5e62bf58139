namespace Tovra.Game.Core.Events;

/// <summary>Messages about coins, gems and purchases.</summary>
public static class CurrencyEvents
{
    public static Signal OnCoinsUpdated => field ??= new();
    public static Signal<int> OnCoinsAnim => field ??= new();
    public static Signal OnGemsUpdated => field ??= new();
    public static Signal<int> OnGemsAnim => field ??= new();
    public static Signal<string> OnDealBought => field ??= new();
    public static Signal OnIAPStart => field ??= new();
    public static Signal OnIAPDone => field ??= new();

    public static void CoinsUpdated() => OnCoinsUpdated.Raise();

    public static void CoinsAnim(int amount) => OnCoinsAnim.Raise(amount);

    public static void GemsUpdated() => OnGemsUpdated.Raise();

    public static void GemsAnim(int amount) => OnGemsAnim.Raise(amount);

    public static void DealBought(string id) => OnDealBought.Raise(id);

    public static void IAPStart() => OnIAPStart.Raise();

    public static void IAPDone() => OnIAPDone.Raise();
}
