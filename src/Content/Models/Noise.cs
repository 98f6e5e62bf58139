using System.Numerics;

namespace Tovra.Content.Models;

/// <summary>Irregularity that depends only on the place, so that models come out the same in every run.</summary>
public static class Noise
{
    /// <summary>A number in -1..1 that is unrelated from one point to the next.</summary>
    public static float At(Vector3 point, int seed = 0)
    {
        var hash = (uint)seed * 0x9E3779B9u + 1u;
        for (var axis = 0; axis < 3; axis++)
        {
            hash = (hash ^ (uint)(int)MathF.Round(point[axis] * 97f)) * 0x85EBCA6Bu;
            hash ^= hash >> 15;
        }
        return (hash * 0xC2B2AE35u >> 8) / (float)(1 << 23) - 1f;
    }

    /// <summary>Three such numbers.</summary>
    public static Vector3 Offset(Vector3 point, int seed = 0) =>
        new(At(point, seed * 3), At(point, seed * 3 + 1), At(point, seed * 3 + 2));

    /// <summary>A number in -1..1 that rises and falls smoothly, about once in each unit of distance.</summary>
    public static float Rolling(float x, float z, int seed = 0)
    {
        var (cellX, cellZ) = (MathF.Floor(x), MathF.Floor(z));
        return float.Lerp(Across(cellZ), Across(cellZ + 1f), Ease(z - cellZ));

        float Across(float row) =>
            float.Lerp(At(new(cellX, 0f, row), seed), At(new(cellX + 1f, 0f, row), seed), Ease(x - cellX));

        static float Ease(float t) => t * t * (3f - 2f * t);
    }
}
