/*
 * Reads and sets a currency live through CounterData's delegates.
 */
namespace Tovra.Game.DevTools.Hubs;

public sealed class CustomCurrencyData(string name, Func<int> getCurrency, Action<int> setCurrency, int order = 0)
    : CounterData(name, getCurrency, setCurrency, order);
