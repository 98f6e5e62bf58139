using Tovra.Game.Core.Player;
using Tovra.Platform.Shell;
using Tovra.Platform.Storage;

namespace Tovra.Game.Core.Flow;

/// <summary>The frame rate and the size that the game asks of the display.</summary>
public static class DisplaySetup
{
    private const int FrameRate = 60;

    /// <summary>The game draws this much smaller than the display that it first saw.</summary>
    private const float Downscale = 1.25f;

    public static void Apply()
    {
        Display.FrameRateCap = FrameRate;

        if (Prefs.GetInt(PlayerKeys.HeightPix) <= 0 || Prefs.GetInt(PlayerKeys.WidthPix) <= 0)
        {
            Prefs.SetInt(PlayerKeys.HeightPix, Display.NativeResolution.Height);
            Prefs.SetInt(PlayerKeys.WidthPix, Display.NativeResolution.Width);
        }

        Display.SetResolution(
            (int)(Prefs.GetInt(PlayerKeys.WidthPix) / Downscale),
            (int)(Prefs.GetInt(PlayerKeys.HeightPix) / Downscale)
        );
    }
}
