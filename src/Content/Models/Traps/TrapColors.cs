/*
 * Gives the trap models their shared colours as properties worked out on each read, so static
 * meshes can use them whatever the order of initialisation.
 */
using Tovra.Platform.Graphics;

namespace Tovra.Content.Models.Traps;

/// <summary>What traps are made of.</summary>
internal static class TrapColors
{
    public static Color Iron => Color.Hex(0x4E5678);
    public static Color Rock => Color.Hex(0x9AA0B4);
    public static Color Timber => Color.Hex(0xC98A4B);
    public static Color Mire => Color.Hex(0x6B4226);
}
