using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;
using Tovra.Platform.Graphics;

namespace Tovra.Desktop.Rendering.Interface;

/// <summary>Sprites parsed into drawing commands. Parsing is the slow part of showing one, so it is done once.</summary>
public static class SpritePictures
{
    private static readonly ConditionalWeakTable<Sprite, SKPicture> Pictures = [];
    private static readonly Lock Parser = new();

    /// <summary>Parses the sprites on another thread, ahead of their first use.</summary>
    public static void WarmUp(IEnumerable<Sprite> sprites) =>
        Task.Run(() =>
        {
            foreach (var sprite in sprites)
                Of(sprite);
        });

    internal static SKPicture Of(Sprite sprite) => Pictures.GetValue(sprite, Parse);

    private static SKPicture Parse(Sprite sprite)
    {
        lock (Parser)
        {
            using var svg = new SKSvg();
            var parsed = svg.FromSvg(sprite.ReadSvg()) ?? throw new InvalidDataException($"{sprite} is not valid SVG.");

            // Recorded anew, at the sprite's size, so that the far larger document can be let go.
            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(SKRect.Create(sprite.Size.X, sprite.Size.Y));
            canvas.Scale(sprite.Size.X / parsed.CullRect.Width, sprite.Size.Y / parsed.CullRect.Height);
            parsed.Playback(canvas);
            return recorder.EndRecording();
        }
    }
}
