/*
 * Joins the game's currencies to a menu: the list signals and the methods forward to one shared
 * CounterList. The two CustomEvents queues are separate from it, so handing a record to
 * EventsCurrency does not by itself put it in the list.
 */
using Tovra.Platform.Scenes;

namespace Tovra.Game.DevTools.Hubs;

/// <summary>The way into the overlay's currencies menu.</summary>
public static class CurrenciesEvents
{
    /// <summary>
    /// Created on first use and then kept, so callers share one list.
    /// </summary>
    public static CounterList<CustomCurrencyData> Currencies => field ??= new();

    /// <summary>Takes buttons, each with a currency's name as its category.</summary>
    public static CustomEvents<CustomButtonData> EventsButton => field ??= new();

    public static CustomEvents<CustomCurrencyData> EventsCurrency => field ??= new();

    public static Signal OnChangeCurrenciesList => Currencies.OnChangeList;

    public static Signal OnChangeCurrentCurrency => Currencies.OnChangeCurrent;

    public static void AddCurrency(CustomCurrencyData record) => Currencies.Add(record);

    public static void RemoveCurrency(CustomCurrencyData record) => Currencies.Remove(record);

    public static void SetCurrentCurrency(string name) => Currencies.SetCurrent(name);
}
