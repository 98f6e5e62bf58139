namespace Tovra.Game.Core.Widgets;

/// <summary>Prices are white while the player can pay them, and red otherwise.</summary>
public static class PriceLabel
{
    public static Color ColorFor(bool canPay) => canPay ? Color.White : Color.Red;

    public static void ShowPrice(this Label label, int price, int balance) =>
        (label.Text, label.Color) = ($"{price}", ColorFor(balance >= price));
}
