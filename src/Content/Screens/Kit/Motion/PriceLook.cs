namespace Tovra.Content.Screens;

/// <summary>Pales a button while its price is red, which could be read neither on green nor in a dark outline.</summary>
internal sealed class PriceLook : Component
{
    public required Label Price { get; init; }

    /// <summary>Lies over the button's own face.</summary>
    public required Node PaleFace { get; init; }

    public required TextStyle UsualStyle { get; init; }
    public required TextStyle RedStyle { get; init; }

    protected override void OnLateUpdate()
    {
        PaleFace.Active = Price.Color == PriceLabel.ColorFor(canPay: false);
        Price.Style = PaleFace.Active ? RedStyle : UsualStyle;
    }
}
