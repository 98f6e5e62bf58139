using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Templates.Weapons;

/// <summary>Keeps a string taut between a bow's tips and its moving nock, all in the bow's space.</summary>
internal sealed class TautString : Component
{
    public required Line Line { get; init; }
    public required Node Nock { get; init; }

    /// <summary>The right tip; the left one is its mirror image.</summary>
    public required Vector3 Tip { get; init; }

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate() => Line.SetPoints(Tip, Nock.LocalPosition, Tip with { X = -Tip.X });
}
