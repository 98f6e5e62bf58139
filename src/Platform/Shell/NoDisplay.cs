namespace Tovra.Platform.Shell;

/// <summary>The display of a run that nobody watches.</summary>
internal sealed class NoDisplay : IDisplay
{
    public (int Width, int Height) NativeResolution => (1080, 1920);

    public int FrameRateCap { get; set; }

    public void SetResolution(int width, int height) { }
}
