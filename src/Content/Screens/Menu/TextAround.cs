using System.Numerics;
using Tovra.Platform;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Menu;

/// <summary>The words shown around a guided step's target, which its frame and hand must leave readable.</summary>
public static class TextAround
{
    /// <summary>A glyph's usual width, as a share of the text size.</summary>
    private const float GlyphWidth = 0.6f;

    /// <summary>Where a label's letters most likely lie: its room is often wider than its words.</summary>
    public static Rect Ink(Label label)
    {
        var room = label.Rect.CanvasRect;
        var scale = room.Width / MathF.Max(label.TextRect.Width, 1f);
        var size = new Vector2(
            MathF.Min(room.Width, label.Text.Length * label.Style.Size * GlyphWidth * scale),
            MathF.Min(room.Height, label.Style.Size * scale)
        );
        var min = room.Min + (room.Size - size) * label.Alignment.Fraction;
        return new Rect(min, min + size);
    }

    /// <summary>A label fainter than this cannot be read anyway.</summary>
    private const float FaintestLegible = 0.1f;

    /// <summary>The ink of the labels drawn outside both the target and the overlay.</summary>
    internal static void Find(RectNode target, Node overlay, List<Rect> found)
    {
        found.Clear();
        foreach (var (graphic, groupAlpha, clip) in Engine.Current.UI.BuildDrawList())
        {
            if (
                graphic is Label { Text.Length: > 0 } label
                && label.Alpha * groupAlpha >= FaintestLegible
                && !label.Node.IsWithin(target)
                && !label.Node.IsWithin(overlay)
                && Ink(label).Intersect(clip) is { IsEmpty: false } shown
            )
                found.Add(shown);
        }
    }

    internal static float CoveredBy(Rect area, List<Rect> texts)
    {
        var covered = 0f;
        foreach (var text in texts)
        {
            var overlap = text.Intersect(area);
            if (!overlap.IsEmpty)
                covered += overlap.Width * overlap.Height;
        }
        return covered;
    }
}
