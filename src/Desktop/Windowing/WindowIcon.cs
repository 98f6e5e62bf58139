/*
 * Draws a sprite into a square bitmap on a worker thread, then wraps the pixels in an SDL surface
 * and sets that as the window's icon. The surface only borrows the bitmap's memory, so the bitmap
 * is disposed after Apply has returned.
 */
using SDL;
using SkiaSharp;
using Tovra.Desktop.Rendering.Interface;
using Tovra.Platform.Graphics;
using static SDL.SDL3;

namespace Tovra.Desktop.Windowing;

internal static class WindowIcon
{
    private const int Side = 128;

    /// <summary>Paints the sprite on another thread, then makes it the window's icon.</summary>
    public static async Task Set(GameWindow window, Sprite sprite)
    {
        using var picture = await Task.Run(() => Paint(sprite));
        Apply(window, picture);
    }

    private static SKBitmap Paint(Sprite sprite)
    {
        var picture = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        // A sprite of 64 by 32 is scaled by 2 and 4, so it fills the square but is stretched.
        canvas.Scale(Side / sprite.Size.X, Side / sprite.Size.Y);
        canvas.DrawPicture(SpritePictures.Of(sprite));
        return picture;
    }

    private static unsafe void Apply(GameWindow window, SKBitmap picture)
    {
        var surface = SDL_CreateSurfaceFrom(
            Side,
            Side,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            picture.GetPixels(),
            picture.RowBytes
        );
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }
}
