/*
 * Paints an image in each colour received, once the base class has recorded it; the alpha is not
 * shown.
 */
using Tovra.Platform.UI;

namespace Tovra.Game.DevTools.Picker;

/// <summary>A tile in the current colour.</summary>
public class ColorDisplayer : ColorWitness
{
    public required Image Image { get; init; }

    public override void UpdateHSVA(HSVA hsva)
    {
        base.UpdateHSVA(hsva);
        Image.Color = hsva.HSVAToColor();
    }
}
