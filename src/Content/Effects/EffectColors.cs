using Tovra.Platform.Graphics;

namespace Tovra.Content.Effects;

/// <summary>The colours by which a player tells the elements apart.</summary>
public static class EffectColors
{
    public static Color Blaze => Color.Hex(0xFFF07A);
    public static Color Fire => Color.Hex(0xFF9A1F);
    public static Color Ember => Color.Hex(0xF5451E);
    public static Color Ice => Color.Hex(0x5FD0FF);
    public static Color Snow => Color.Hex(0xE4F9FF);
    public static Color Lightning => Color.Hex(0xFFF23D);
    public static Color Storm => Color.Hex(0xA56BFF);
    public static Color Smoke => Color.Hex(0x6E6A78);

    /// <summary>For the blasts that follow one another under the crosshair, where enemies must show through.</summary>
    public static Color ThinSmoke => Smoke with { A = 0.4f };

    public static Color Dust => Color.Hex(0xFFF3DC);
}
