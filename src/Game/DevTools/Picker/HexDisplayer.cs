/*
 * Shows the current colour as hex and sends typed colours to the picker. The field is not
 * rewritten while it is being edited, and Deselected brings its text back into line.
 */
using Tovra.Platform.UI;

namespace Tovra.Game.DevTools.Picker;

/// <summary>The colour as hex digits, which can be typed over.</summary>
public sealed class HexDisplayer : ColorWitness
{
    public required TextField InputField { get; init; }

    public override void UpdateHSVA(HSVA hsva)
    {
        base.UpdateHSVA(hsva);
        UpdateInputField();
    }

    public void UpdateInputField()
    {
        if (!InputField.IsEditing)
            InputField.SetSilently(HtmlColor.Of(Hsva.HSVAToColor()));
    }

    public void ChangeInputFieldValue()
    {
        // Text for the colour already shown changes nothing, so a grey keeps its hue, which
        // HSVA.Of would set to 0.
        if (
            InputField.IsEditing
            && HtmlColor.Parse(InputField.Text) is { } color
            && color.Pack() != Hsva.HSVAToColor().Pack()
        )
            ColorPicker.ChangeColor(HSVA.Of(color));
    }

    public void Deselected() => UpdateInputField();
}
