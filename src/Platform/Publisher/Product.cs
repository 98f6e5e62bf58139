using System.Globalization;

namespace Tovra.Platform.Publisher;

/// <summary>Something that the store sells.</summary>
public sealed record Product(string Id, string Title, decimal Price)
{
    public string CurrencySymbol { get; init; } = "$";

    /// <summary>The price as the player reads it.</summary>
    public string PriceText => FormatPrice(Price);

    /// <summary>Writes another amount, such as the price before a discount, the way this product's price is written.</summary>
    public string FormatPrice(decimal amount) => CurrencySymbol + amount.ToString("N2", CultureInfo.InvariantCulture);
}
