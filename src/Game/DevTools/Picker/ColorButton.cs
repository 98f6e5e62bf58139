namespace Tovra.Game.DevTools.Picker;

/// <summary>Opens the picker on its own colour, and takes the colour with which the edit ends.</summary>
public sealed class ColorButton : ColorDisplayer
{
    public void OnClick()
    {
        ColorPicker.OnEndChanged.Add(UpdateHSVA);
        ColorPicker.Node.Active = true;
        ColorPicker.ChangeColor(Hsva with { });
    }

    public override void UpdateHSVA(HSVA hsva)
    {
        base.UpdateHSVA(hsva);
        ColorPicker.OnEndChanged.Remove(UpdateHSVA);
    }

    // It does not follow the colour while that is being edited.
    protected override void OnEnable() { }

    protected override void OnDisable() { }
}
