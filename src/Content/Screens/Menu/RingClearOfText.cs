using System.Numerics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Menu;

/// <summary>
/// Keeps a guided step's ring round its target, and draws it closer in where words sit right against the target, so
/// that a label such as a card's level stays readable.
/// </summary>
internal sealed class RingClearOfText : Component
{
    private readonly List<Rect> _texts = [];
    private Rect _fittedTo;

    public required RectNode Frame { get; init; }

    /// <summary>The overlay that the ring belongs to, whose own words do not count.</summary>
    public required Node Overlay { get; init; }

    /// <summary>How far out the ring stands when nothing is in the way.</summary>
    public required float Reach { get; init; }

    protected override void OnEnable() => Fit(force: true);

    protected override void OnLateUpdate() => Fit(force: false);

    private void Fit(bool force)
    {
        var area = Frame.CanvasRect;
        if (!force && area == _fittedTo)
            return;

        _fittedTo = area;
        TextAround.Find(Frame, Overlay, _texts);
        var reach = Reach;
        var grown = new Rect(area.Min - new Vector2(Reach), area.Max + new Vector2(Reach));
        foreach (var text in _texts)
        {
            if (text.Intersect(grown).IsEmpty)
                continue;

            var gap = MathF.Max(
                MathF.Max(text.Min.X - area.Max.X, area.Min.X - text.Max.X),
                MathF.Max(text.Min.Y - area.Max.Y, area.Min.Y - text.Max.Y)
            );
            reach = Math.Clamp(gap, 0f, reach);
        }
        ((RectNode)Node).Stretch(-reach);
    }
}
