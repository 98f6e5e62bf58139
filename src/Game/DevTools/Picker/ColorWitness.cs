using Tovra.Platform.Scenes;

namespace Tovra.Game.DevTools.Picker;

/// <summary>A view that follows the picker's colour while it is enabled.</summary>
public abstract class ColorWitness : Component
{
    public required ColorPicker ColorPicker { get; init; }

    /// <summary>The colour that this view last received.</summary>
    public HSVA Hsva { get; private set; } = new(0f, 1f, 1f, 1f);

    public virtual void UpdateHSVA(HSVA hsva) => Hsva = hsva;

    protected override void OnEnable() => ColorPicker.OnChangedColor.Add(UpdateHSVA);

    protected override void OnDisable() => ColorPicker.OnChangedColor.Remove(UpdateHSVA);
}
