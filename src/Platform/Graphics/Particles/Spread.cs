using Tovra.Platform.Maths;

namespace Tovra.Platform.Graphics.Particles;

/// <summary>A range from which each particle draws its own value. A single number stands for itself.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    internal float Draw() => Min == Max ? Min : Rng.Cosmetic.Range(Min, Max);
}
