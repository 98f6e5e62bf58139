using SkiaSharp;
using Tovra.Playtest.Capture;

namespace Tovra.Playtest.Tour;

/// <summary>Takes the pictures of one stop. Their files bear the stop's name, followed by the caption if any.</summary>
/// <remarks>Without a screen it draws nothing and only names each picture at the moment it would be taken.</remarks>
internal sealed class Photographer(GameDriver game, OffscreenFrame? screen, string basePath, Action<string> saved)
{
    private const int StripColumns = 4;

    /// <summary>Runs one frame, so that what was just changed is laid out, and saves its picture.</summary>
    public void Shot(string? caption = null)
    {
        game.Step();
        using var picture = Capture();
        Save(picture, caption);
    }

    /// <summary>Lets things come to rest first.</summary>
    public void Settled(string caption, float seconds = 1f)
    {
        game.Run(seconds);
        Shot(caption);
    }

    /// <summary>Saves one sheet of frames taken <paramref name="interval"/> seconds apart, for judging motion.</summary>
    public void Strip(string? caption = null, int frames = 8, float interval = 0.1f)
    {
        if (screen is null)
        {
            for (var i = 0; i < frames; i++)
            {
                game.Run(i == 0 ? GameDriver.FrameSeconds : interval);
                Save(Capture(), caption);
            }
            return;
        }

        var (width, height) = (screen.Width, screen.Height);
        var columns = Math.Min(frames, StripColumns);
        var rows = (frames + columns - 1) / columns;
        using var sheet = new SKBitmap(columns * width, rows * height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);

        for (var i = 0; i < frames; i++)
        {
            game.Run(i == 0 ? GameDriver.FrameSeconds : interval);
            using var frame = Capture();
            canvas.DrawBitmap(frame, i % columns * width, i / columns * height, SKSamplingOptions.Default);
        }
        Save(sheet, caption);
    }

    private SKBitmap? Capture()
    {
        var picture = screen?.Capture();
        game.ThrowIfFaulted();
        return picture;
    }

    private void Save(SKBitmap? picture, string? caption)
    {
        var path = caption is null ? $"{basePath}.png" : $"{basePath}-{caption}.png";
        if (picture is not null)
        {
            using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
            File.WriteAllBytes(path, png.AsSpan());
        }
        saved(path);
    }
}
