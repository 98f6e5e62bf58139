using System.Numerics;

namespace Tovra.Platform.Maths;

/// <summary>A seeded source of random numbers.</summary>
public sealed class Rng(int seed)
{
    private const int Resolution = 1 << 24;

    private readonly Random _random = new(seed);

    /// <summary>The source for everything that can change how the game goes.</summary>
    public static Rng Rules => Engine.Current.RuleRandom;

    /// <summary>The source for looks and sounds, which must not disturb the rules' draws.</summary>
    public static Rng Cosmetic => Engine.Current.CosmeticRandom;

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Value() => _random.Next(Resolution + 1) / (float)Resolution;

    /// <summary>A number between the two, both included.</summary>
    public float Range(float from, float to) => from + (to - from) * Value();

    /// <summary>A whole number from <paramref name="from"/> up to, but not including, <paramref name="to"/>.</summary>
    public int Range(int from, int to) => to <= from ? from : _random.Next(from, to);

    /// <summary>A point drawn evenly from the disc of radius 1.</summary>
    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    /// <summary>A direction drawn evenly from all directions.</summary>
    public Vector3 OnUnitSphere()
    {
        var y = Range(-1f, 1f);
        var radius = MathF.Sqrt(1f - y * y);
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector3(cos * radius, y, sin * radius);
    }
}
