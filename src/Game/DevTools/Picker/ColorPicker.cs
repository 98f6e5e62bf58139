using Tovra.Platform.Scenes;

namespace Tovra.Game.DevTools.Picker;

/// <summary>Owns the colour that is being picked, and tells its views of each change.</summary>
public sealed class ColorPicker : Component
{
    public HSVA Hsva { get; private set; } = new(0f, 1f, 1f, 1f);

    public Signal<HSVA> OnChangedColor { get; } = new();

    public Signal<HSVA> OnEndChanged { get; } = new();

    public void ChangeColor(HSVA hsva)
    {
        if (ReferenceEquals(hsva, Hsva))
            return;

        Hsva = hsva;
        OnChangedColor.Raise(hsva);
    }

    public void EndChange() => OnEndChanged.Raise(Hsva);
}
