using Tovra.Game.Battle.Display;
using Tovra.Platform.Scenes;

namespace Tovra.Playtest.Capture;

/// <summary>
/// The red flash over the whole screen when the castle is hit. It is as red as an enemy where it is strongest, at the
/// edges, but a person takes it for no enemy, so what looks for enemies looks without it.
/// </summary>
public static class HurtFlash
{
    /// <summary>Runs the look with every flash hidden, and puts each back as it was.</summary>
    public static T Hidden<T>(Func<T> look)
    {
        var flashes = Stage
            .FindAll<AttackHighlightHandler>()
            .Select(flash => (flash.HighlightImage, flash.HighlightImage.Alpha))
            .ToList();
        foreach (var (image, _) in flashes)
            image.Alpha = 0f;
        try
        {
            return look();
        }
        finally
        {
            foreach (var (image, alpha) in flashes)
                image.Alpha = alpha;
        }
    }
}
