namespace Tovra.Platform.Cameras;

/// <summary>Where a camera stands, where it looks and how wide it sees.</summary>
internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    // Angle by angle, because the shortest arc between two views would tilt the horizon on the way.
    public static Shot Blend(Shot from, Shot to, Vector3 turn, float amount) =>
        new(
            Vector3.Lerp(from.Position, to.Position, amount),
            Quaternion.Euler(from.Rotation.EulerAngles + turn * amount),
            float.Lerp(from.FieldOfView, to.FieldOfView, amount)
        );

    /// <summary>The Euler degrees that lead to another shot, by the way round that is closest to <paramref name="near"/>.</summary>
    /// <remarks>A blend thus keeps its way round when its target swings past the half turn.</remarks>
    public Vector3 TurnTo(Shot other, Vector3 near)
    {
        var (start, end) = (Rotation.EulerAngles + near, other.Rotation.EulerAngles);
        return near
            + new Vector3(
                float.DeltaAngle(start.X, end.X),
                float.DeltaAngle(start.Y, end.Y),
                float.DeltaAngle(start.Z, end.Z)
            );
    }
}
