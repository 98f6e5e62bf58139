namespace Tovra.Game.DevTools.Picker;

/// <summary>The part of an <see cref="HSVA"/> that a slider edits.</summary>
public enum SliderType
{
    H,
    S,
    V,
    A,
}
