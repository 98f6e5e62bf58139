using System.Numerics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Menu;

/// <summary>
/// Holds a pointing hand against its target, on the side where the hand hides the fewest words: straight under or over
/// the target when there is room, else beside it or at a corner.
/// </summary>
internal sealed class PointAt : Component
{
    private const float Overlap = 20f;

    /// <summary>The hand's fingertip points along the node's -Y; these are the ways it can be turned, the likeliest first.</summary>
    private static readonly float[] Turns = [0f, 180f, 90f, -90f, 135f, -135f, 45f, -45f];

    private readonly List<Rect> _texts = [];
    private Rect _aimedAt;

    public required RectNode Target { get; init; }

    /// <summary>The overlay that the hand belongs to, whose own words do not count.</summary>
    public required Node Overlay { get; init; }

    /// <summary>The hand's solid part, as seen from its fingertip: its nearest and farthest centre, and its size.</summary>
    public required (float Near, float Far, float Size) Hand { get; init; }

    protected override void OnEnable() => Aim(force: true);

    protected override void OnLateUpdate() => Aim(force: false);

    /// <summary>The canvas area that the hand's solid part sweeps when turned that way at that fingertip.</summary>
    public Rect Footprint(Vector2 fingertip, float turn)
    {
        var along = Away(turn);
        var (near, far) = (fingertip + along * Hand.Near, fingertip + along * Hand.Far);
        var half = new Vector2(Hand.Size / 2f);
        return new Rect(Vector2.Min(near, far) - half, Vector2.Max(near, far) + half);
    }

    /// <summary>The way from the fingertip to the wrist.</summary>
    private static Vector2 Away(float turn)
    {
        var radians = turn * MathF.PI / 180f;
        return new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
    }

    private void Aim(bool force)
    {
        var area = Target.CanvasRect;
        if (!force && area == _aimedAt)
            return;

        _aimedAt = area;
        TextAround.Find(Target, Overlay, _texts);
        var (best, bestCovered, bestTip) = (0f, float.MaxValue, area.Center);
        foreach (var turn in Turns)
        {
            var away = Away(turn);
            var edge = new Vector2(MathF.Sign(MathF.Round(away.X, 3)), MathF.Sign(MathF.Round(away.Y, 3)));
            var tip = area.Center + edge * area.Size / 2f - Vector2.Normalize(edge) * Overlap;
            var footprint = Footprint(tip, turn);
            if (footprint.Intersect(Canvas.Area) != footprint)
                continue;

            var covered = TextAround.CoveredBy(footprint, _texts);
            if (covered < bestCovered)
                (best, bestCovered, bestTip) = (turn, covered, tip);
            if (covered <= 0f)
                break;
        }
        Node.Position = new Vector3(bestTip, 0f);
        Node.LocalEulerAngles = new Vector3(0f, 0f, best);
    }
}
