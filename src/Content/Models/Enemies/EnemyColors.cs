using Tovra.Platform.Graphics;

namespace Tovra.Content.Models.Enemies;

/// <summary>The colours that go with the enemy's red.</summary>
internal static class EnemyColors
{
    public static Color Crimson => Color.Hex(0xB02A37);
    public static Color Iron => Color.Hex(0x59607A);
    public static Color Soot => Color.Hex(0x34303F);
    public static Color Bone => Color.Hex(0xFFF4DC);
}
