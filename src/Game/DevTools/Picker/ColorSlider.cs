using Tovra.Platform.Diagnostics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.UI;

namespace Tovra.Game.DevTools.Picker;

/// <summary>One part of the colour, as a slider and as a number: degrees for the hue, percent for the others.</summary>
public sealed class ColorSlider : ColorWitness
{
    public required Slider Slider { get; init; }
    public required TextField InputField { get; init; }
    public required SliderType Type { get; init; }

    /// <summary>The track's colour on the left.</summary>
    public required Image LeftColor { get; init; }

    /// <summary>Lies over <see cref="LeftColor"/> and thickens towards the right.</summary>
    public required Image RightColor { get; init; }

    private float FullScale => Type == SliderType.H ? 360f : 100f;

    private float Part =>
        Type switch
        {
            SliderType.H => Hsva.H,
            SliderType.S => Hsva.S,
            SliderType.V => Hsva.V,
            _ => Hsva.A,
        };

    public void ChangeSliderValue() => ChangePart(Slider.Value);

    public void ChangeInputFieldValue()
    {
        if (NumberText.ToFloat(InputField.Text) is { } number)
            ChangePart(float.Clamp01(number / FullScale));
        else
            Log.Info($"\"{InputField.Text}\" is not a number");
        UpdateInputFieldValue();
    }

    public override void UpdateHSVA(HSVA hsva)
    {
        base.UpdateHSVA(hsva);
        UpdateSliderValue();
        UpdateInputFieldValue();
        if (Type != SliderType.H)
            RightColor.Color = (hsva with { S = 1f, V = 1f }).HSVAToColor();
    }

    public void UpdateSliderValue() => Slider.SetSilently(Part);

    // The small allowance keeps a typed 53 from coming back as 52.
    public void UpdateInputFieldValue() =>
        InputField.SetSilently(NumberText.Of(Math.Max(0, (int)(Part * FullScale + 1e-3f))));

    protected override void OnFirstFrame()
    {
        if (Type is SliderType.S or SliderType.V)
            LeftColor.Color = Type == SliderType.V ? Color.Black : Color.White;
    }

    private void ChangePart(float part)
    {
        if (part == Part)
            return;

        ColorPicker.ChangeColor(
            Type switch
            {
                SliderType.H => Hsva with { H = part },
                SliderType.S => Hsva with { S = part },
                SliderType.V => Hsva with { V = part },
                _ => Hsva with { A = part },
            }
        );
    }
}
