using System.Numerics;
using Tovra.Platform.Maths;

namespace Tovra.Platform.Cameras;

/// <summary>Where a camera stands, where it looks and how wide it sees.</summary>
internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static Shot Blend(Shot from, Shot to, float amount) =>
        new(
            Vector3.Lerp(from.Position, to.Position, amount),
            TurnLevel(from.Rotation, to.Rotation, amount),
            float.Lerp(from.FieldOfView, to.FieldOfView, amount)
        );

    // Angle by angle, because the shortest arc between two views would tilt the horizon on the way.
    private static Quaternion TurnLevel(Quaternion from, Quaternion to, float amount)
    {
        var (start, end) = (from.EulerAngles, to.EulerAngles);
        var turn = new Vector3(
            float.DeltaAngle(start.X, end.X),
            float.DeltaAngle(start.Y, end.Y),
            float.DeltaAngle(start.Z, end.Z)
        );
        return Quaternion.Euler(start + turn * amount);
    }
}
