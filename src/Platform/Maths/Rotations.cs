using System.Numerics;

namespace Tovra.Platform.Maths;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; +x pitches down and +y turns right.</summary>
public static class Rotations
{
    private const float GimbalLockSine = 0.999999f;

    extension(Quaternion rotation)
    {
        /// <summary>The Euler angles of the rotation, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
                var (yaw, roll) =
                    MathF.Abs(m.M32) < GimbalLockSine
                        ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                        : (MathF.Atan2(-m.M13, m.M11), 0f);
                return new Vector3(ToPositiveDegrees(pitch), ToPositiveDegrees(yaw), ToPositiveDegrees(roll));
            }
        }

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                float.DegreesToRadians(y),
                float.DegreesToRadians(x),
                float.DegreesToRadians(z)
            );

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

        /// <summary>The rotation without roll whose forward axis points along <paramref name="direction"/>.</summary>
        public static Quaternion LookAlong(Vector3 direction) =>
            Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(direction.X, direction.Z),
                MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)),
                0f
            );

        /// <summary>Turns a vector by this rotation.</summary>
        public Vector3 Turn(Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    // Rounding noise around zero must not read back as 359.99997.
    private static float ToPositiveDegrees(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0f : float.Repeat(float.RadiansToDegrees(radians), 360f);
}
