using System.Numerics;

namespace Tovra.Platform.Maths;

/// <summary>Directions and vector sums in the game's left-handed space: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The same direction at length 1, or zero when the vector is too short to have one.</summary>
        public Vector3 Normalized => vector.Length() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The x and y, which is all that the interface uses.</summary>
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Steps toward the target without passing it.</summary>
        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            var distance = Vector3.Distance(current, target);
            return distance <= maxStep || distance == 0f ? target : Vector3.Lerp(current, target, maxStep / distance);
        }
    }

    extension(Vector2 vector)
    {
        /// <summary>The same direction at length 1, or zero when the vector is too short to have one.</summary>
        public Vector2 Normalized => vector.Length() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;
    }
}
