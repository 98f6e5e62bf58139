namespace Tovra.Game.DevTools.Picker;

/// <summary>Keeps the first colour that the picker had, to go back to.</summary>
public sealed class LastColor : ColorDisplayer
{
    private bool _alreadySetup;

    public void OnClick() => ColorPicker.ChangeColor(Hsva);

    public override void UpdateHSVA(HSVA hsva)
    {
        if (!_alreadySetup)
            base.UpdateHSVA(hsva);
        _alreadySetup = true;
    }
}
