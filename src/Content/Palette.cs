using Tovra.Platform.Graphics;

namespace Tovra.Content;

/// <summary>The colours that the world and the interface share.</summary>
public static class Palette
{
    public static Color SkyTop => Color.Hex(0x4DA3FF);
    public static Color SkyHorizon => Color.Hex(0xC7E8FF);
    public static Color Grass => Color.Hex(0x6CC24A);
    public static Color Lane => Color.Hex(0xE6C588);
    public static Color Stone => Color.Hex(0xD9D4C7);
    public static Color Wood => Color.Hex(0x9A6234);
    public static Color Steel => Color.Hex(0xC9D3DE);
    public static Color Skin => Color.Hex(0xFFCFA3);

    public static Color Friend => Color.Hex(0x2F7BEA);
    public static Color Enemy => Color.Hex(0xF0483E);
    public static Color Boss => Color.Hex(0x7B3FC4);
    public static Color Gold => Color.Hex(0xFFD23F);

    /// <summary>The outline of everything in the interface.</summary>
    public static Color Navy => Color.Hex(0x1B2447);

    public static Color Panel => Color.Hex(0x2A3566);

    /// <summary>Text of second rank, on a dark ground.</summary>
    public static Color Muted => Color.Hex(0xB9C4E6);

    /// <summary>A gain, or the ring round what is selected.</summary>
    public static Color Positive => Color.Hex(0x8EE63F);
}
