namespace Tovra.Game.DevTools.Picker;

/// <summary>A view through which the colour is also changed.</summary>
public abstract class ColorSelector : ColorWitness
{
    public void NewColor(HSVA hsva)
    {
        base.UpdateHSVA(hsva);
        ColorPicker.ChangeColor(hsva);
    }
}
