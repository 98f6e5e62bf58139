using Tovra.Platform.UI;

namespace Tovra.Game.Core.Widgets;

/// <summary>Shows prices on labels that carry a <see cref="PriceTag"/>, as every price of the screens' kit does.</summary>
public static class PriceLabel
{
    public static void ShowPrice(this Label label, string price, bool canPay)
    {
        label.Text = price;
        label.Node.Require<PriceTag>().Show(canPay);
    }

    public static void ShowPrice(this Label label, int price, int balance) =>
        label.ShowPrice($"{price}", balance >= price);
}
