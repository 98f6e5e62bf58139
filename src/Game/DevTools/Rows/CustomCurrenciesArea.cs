/*
 * Feeds the currencies to the counter drop-down, which CurrenciesChanged refills and resets.
 */
using Tovra.Game.DevTools.Hubs;

namespace Tovra.Game.DevTools.Rows;

public sealed class CustomCurrenciesArea : CounterArea<CustomCurrencyData>
{
    public override CounterList<CustomCurrencyData> Counters => CurrenciesEvents.Currencies;

    public void CurrenciesChanged() => ListCounters();
}
