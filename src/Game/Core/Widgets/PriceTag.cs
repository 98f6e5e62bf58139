using Tovra.Platform.Scenes;

namespace Tovra.Game.Core.Widgets;

/// <summary>Says whether the player can pay the price that its label shows. The screen decides how each case looks.</summary>
public sealed class PriceTag : Component
{
    public bool CanPay { get; private set; } = true;

    /// <summary>Raised with the new value whenever <see cref="CanPay"/> changes.</summary>
    public Signal<bool> CanPayChanged { get; } = new();

    public void Show(bool canPay)
    {
        if (canPay == CanPay)
            return;
        CanPay = canPay;
        CanPayChanged.Raise(canPay);
    }
}
