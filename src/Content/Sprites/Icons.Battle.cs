/*
 * Exposes battle pictures as properties, each of which hands its own name to Own and gets back the
 * sprite indexed under it, so a rename must cover the SVG file too.
 */
using Tovra.Platform.Graphics;

namespace Tovra.Content.Sprites;

public static partial class Icons
{
    public static Sprite Crosshair => Own();
    public static Sprite Dragon => Own();
    public static Sprite MouseDrag => Own();
    public static Sprite Skull => Own();
    public static Sprite Defeat => Own();
    public static Sprite Restart => Own();
    public static Sprite Home => Own();
    public static Sprite Play => Own();

    /// <summary>Points up, with the fingertip at about (50, 6).</summary>
    public static Sprite Hand => Own();
}
