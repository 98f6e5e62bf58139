using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Content.Templates.Weapons;

/// <summary>
/// Makes a projectile that flies straight away from the eye worth watching: it rises from the weapon to its true path,
/// grows as it goes so that it stays in sight, points the way it flies and draws a trail.
/// </summary>
internal sealed class FlightLook : Component
{
    /// <summary>How far under the launch point a weapon's muzzle is seen.</summary>
    private const float MuzzleDrop = 0.3f;

    private const float DeepestSag = 0.55f;
    private const float SagDistance = 36f;
    private const float GrowthPerUnit = 0.06f;
    private const float LargestScale = 2.2f;
    private const int TrailFrames = 9;

    private readonly Vector3[] _trail = new Vector3[TrailFrames];
    private Vector3 _launchedFrom;
    private int _trailLength;

    public required Node Body { get; init; }
    public required Line Trail { get; init; }

    /// <summary>The trail's width at scale 1.</summary>
    public required float TrailWidth { get; init; }

    protected override void OnEnable()
    {
        _launchedFrom = Node.Position;
        Body.LocalRotation = Quaternion.Identity;
        Place();
        (_trail[^1], _trailLength) = (Body.Position, 1);
        Trail.SetPoints();
    }

    protected override void OnLateUpdate()
    {
        if (Time.Delta <= 0f)
            return;

        Place();
        var position = Body.Position;
        if (position != _trail[^1])
            Body.Forward = (position - _trail[^1]).Normalized;

        _trail.AsSpan(1).CopyTo(_trail);
        _trail[^1] = position;
        _trailLength = Math.Min(_trailLength + 1, TrailFrames);
        Trail.SetPoints(_trail.AsSpan(^_trailLength));
    }

    private void Place()
    {
        var flown = Vector3.Distance(_launchedFrom, Node.Position);
        var way = float.Clamp01(flown / SagDistance);
        var scale = MathF.Min(WeaponFrame.HandScale + flown * GrowthPerUnit, LargestScale);

        Body.LocalPosition = Vector3.Up * -(MuzzleDrop * (1f - way) + DeepestSag * MathF.Sin(way * MathF.PI));
        Body.SetScale(scale);
        Trail.Width = TrailWidth * scale;
    }
}
