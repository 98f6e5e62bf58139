using System.Numerics;

namespace Tovra.Platform.Graphics.Particles;

/// <summary>A particle as it shows right now, in the world or on the canvas.</summary>
/// <param name="Position">Its centre.</param>
/// <param name="Streak">The way it flies, as long as its picture is to be lengthened; zero for an unstretched one.</param>
/// <param name="Size">The width and height of its picture.</param>
/// <param name="Angle">The turn of its picture, in radians.</param>
/// <param name="Color">Multiplies its picture.</param>
public readonly record struct ParticleLook(Vector3 Position, Vector3 Streak, Vector2 Size, float Angle, Color Color)
{
    /// <summary>The half width and half height of the picture, within the plane of two unit axes.</summary>
    public (Vector3 Right, Vector3 Up) HalfAxes(Vector3 right, Vector3 up)
    {
        var streak = new Vector2(Vector3.Dot(Streak, right), Vector3.Dot(Streak, up));
        var length = streak.Length();
        var (sin, cos) = length > 0f ? (-streak.X / length, streak.Y / length) : MathF.SinCos(Angle);
        return ((right * cos + up * sin) * Size.X * 0.5f, (up * cos - right * sin) * (Size.Y + length) * 0.5f);
    }
}
