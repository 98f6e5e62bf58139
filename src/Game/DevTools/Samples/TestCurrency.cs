/*
 * Registers a currency whose delegates read and write Value on this component, and then a button
 * that raises it.
 */
using Tovra.Game.DevTools.Hubs;
using Tovra.Platform.Scenes;

namespace Tovra.Game.DevTools.Samples;

/// <summary>Shows how a currency is registered.</summary>
public sealed class TestCurrency : Component
{
    public required string Name { get; init; }
    public int Value { get; set; }
    public int Order { get; init; }

    protected override void OnFirstFrame()
    {
        var currency = new CustomCurrencyData(Name, () => Value, value => Value = value, Order);
        CurrenciesEvents.EventsCurrency.Add(currency);
        // Value takes whatever Plus(5) returns.
        CurrenciesEvents.EventsButton.Add(new CustomButtonData("+5", () => Value = currency.Plus(5), Name));
    }
}
