using System.Numerics;
using Tovra.Platform.Maths;

namespace Tovra.Platform.Graphics.Particles;

/// <summary>Where a particle starts in its node's space, and the direction that it takes.</summary>
internal readonly record struct Launch(Vector3 Offset, Vector3 Direction)
{
    /// <summary>Draws a launch from the style's shape. On a ring, it lies that share of the way round.</summary>
    public static Launch Draw(ParticleStyle style, float around)
    {
        var launch = style.Shape switch
        {
            EmitterShape.Sphere => Outward(Rng.Cosmetic.OnUnitSphere() * Rng.Cosmetic.Range(0.3f, 1f)),
            EmitterShape.Dome => Outward(Raised(Rng.Cosmetic.OnUnitSphere()) * Rng.Cosmetic.Range(0.3f, 1f)),
            EmitterShape.Fountain => Cone(Vector3.Up, Vector3.Forward, style.ConeAngle),
            EmitterShape.Jet => Cone(Vector3.Forward, Vector3.Up, style.ConeAngle),
            EmitterShape.Ring => Outward(Quaternion.AngleAxis(around * 360f, Vector3.Up).Turn(Vector3.Forward)),
            _ => Outward(new Vector3(Rng.Cosmetic.InsideUnitCircle(), 0f)),
        };
        return launch with { Offset = launch.Offset * style.Radius };
    }

    private static Launch Outward(Vector3 point) => new(point, point.Normalized);

    private static Vector3 Raised(Vector3 point) => point with { Y = MathF.Abs(point.Y) };

    private static Launch Cone(Vector3 axis, Vector3 across, float degrees)
    {
        var onDisc = Rng.Cosmetic.InsideUnitCircle();
        var offset = Vector3.Right * onDisc.X + across * onDisc.Y;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees) * onDisc.Length());
        return new Launch(offset, axis * cos + offset.Normalized * sin);
    }
}
