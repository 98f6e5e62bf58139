namespace Tovra.Platform.Shell;

/// <summary>The screen that the host shows the game on.</summary>
public interface IDisplay
{
    /// <summary>The most pixels that the game can be shown in.</summary>
    (int Width, int Height) NativeResolution { get; }

    /// <summary>The most frames to run in a second; 0 leaves the pace to the screen.</summary>
    int FrameRateCap { get; set; }

    /// <summary>Asks to be shown in this many pixels. The host has the last word.</summary>
    void SetResolution(int width, int height);
}
