using Tovra.Desktop.Rendering;
using Tovra.Platform.Shell;
using static SDL.SDL3;

namespace Tovra.Desktop.Windowing;

/// <summary>Stands a window in for a phone's screen. The monitor's mode never changes.</summary>
internal sealed unsafe class WindowDisplay : IDisplay
{
    /// <summary>What the game will ask for, so that its request does not make the window jump.</summary>
    private const float OpeningShare = 0.8f;

    private const int SmallestHeight = 320;

    private readonly GameWindow _window;
    private bool _sized;

    public WindowDisplay(GameWindow window)
    {
        _window = window;
        SDL_SetWindowMinimumSize(window.Handle, WidthFor(SmallestHeight), SmallestHeight);
        Resize((int)(NativeResolution.Height * OpeningShare));
    }

    /// <summary>The tallest area of the game's shape on the window's monitor.</summary>
    public (int Width, int Height) NativeResolution
    {
        get
        {
            var monitor = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(_window.Handle));
            if (monitor is null)
                return (_window.Target.Width, _window.Target.Height);

            var area = RenderTarget.Letterboxed(0, (int)(monitor->w * Density), (int)(monitor->h * Density));
            return (area.Width, area.Height);
        }
    }

    public int FrameRateCap { get; set; } = 60;

    private float Density => _window.PixelDensity;

    /// <summary>The first request sizes the window. From then on its size is the player's business.</summary>
    public void SetResolution(int width, int height)
    {
        // The size comes from the save, which may have been made on a larger monitor.
        if (!_sized && height >= SmallestHeight && height <= NativeResolution.Height)
            Resize(height);
        _sized = true;
    }

    private static int WidthFor(int height) => (int)MathF.Round(height * RenderTarget.Aspect);

    private void Resize(int pixelsHigh)
    {
        if (pixelsHigh == _window.Target.Height)
            return;

        var height = (int)(pixelsHigh / Density);
        SDL_SetWindowSize(_window.Handle, WidthFor(height), height);
        var middle = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)SDL_GetDisplayForWindow(_window.Handle));
        SDL_SetWindowPosition(_window.Handle, middle, middle);
    }
}
