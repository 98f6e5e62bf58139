using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Content.Templates.Traps;

/// <summary>A jagged line that flickers for a moment between a source and its node, each time that it is shown.</summary>
internal sealed class LightningArc : Component
{
    /// <summary>How far above the node the arc ends.</summary>
    public const float StrikeHeight = 1.4f;

    private const int Corners = 8;
    private const int Flickers = 6;
    private const float Jag = 0.5f;

    public required Node From { get; init; }
    public required Line Line { get; init; }

    protected override void OnEnable() => Run(Flicker());

    private IEnumerable<Wait> Flicker()
    {
        for (var i = 0; i < Flickers; i++)
        {
            Draw();
            yield return Wait.Seconds(0.05f);
        }
        Line.SetPoints();
    }

    private void Draw()
    {
        var (from, to) = (From.Position, Node.Position + Vector3.Up * StrikeHeight);
        Span<Vector3> points = stackalloc Vector3[Corners];
        for (var i = 0; i < Corners; i++)
            points[i] = Vector3.Lerp(from, to, i / (Corners - 1f)) + Rng.Cosmetic.OnUnitSphere() * Jag;
        (points[0], points[^1]) = (from, to);
        Line.SetPoints(points);
    }
}
