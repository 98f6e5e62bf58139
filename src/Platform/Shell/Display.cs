namespace Tovra.Platform.Shell;

/// <summary>The screen as game code sees it.</summary>
public static class Display
{
    /// <inheritdoc cref="IDisplay.NativeResolution"/>
    public static (int Width, int Height) NativeResolution => Current.NativeResolution;

    /// <inheritdoc cref="IDisplay.FrameRateCap"/>
    public static int FrameRateCap
    {
        get => Current.FrameRateCap;
        set => Current.FrameRateCap = value;
    }

    private static IDisplay Current => Engine.Current.Host.Display;

    /// <inheritdoc cref="IDisplay.SetResolution"/>
    public static void SetResolution(int width, int height) => Current.SetResolution(width, height);
}
