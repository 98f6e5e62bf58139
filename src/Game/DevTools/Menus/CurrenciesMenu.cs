/*
 * Applies the counter menu to currencies: the base class does the editing on the area and the two
 * CurrenciesEvents hubs named here, and a change of the list is passed on to the area.
 */
using Tovra.Game.DevTools.Hubs;
using Tovra.Game.DevTools.Rows;

namespace Tovra.Game.DevTools.Menus;

public sealed class CurrenciesMenu : CounterMenu<CustomCurrencyData>
{
    public required CustomCurrenciesArea CustomCurrenciesArea { get; init; }

    protected override CounterArea<CustomCurrencyData> Area => CustomCurrenciesArea;
    protected override CustomEvents<CustomButtonData> NewButtons => CurrenciesEvents.EventsButton;
    protected override CustomEvents<CustomCurrencyData> NewCounters => CurrenciesEvents.EventsCurrency;

    protected override void OnListChanged() => CustomCurrenciesArea.CurrenciesChanged();
}
