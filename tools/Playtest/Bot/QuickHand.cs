using System.Numerics;
using Tovra.Platform.Maths;

namespace Tovra.Playtest.Bot;

/// <summary>A hand that sets off at once and makes up a fixed share of the way in each frame, up to a top speed.</summary>
public sealed class QuickHand : IHand
{
    /// <summary>The share of the remaining way that the hand makes up in a frame.</summary>
    private const float Responsiveness = 0.2f;

    /// <summary>Canvas units a frame.</summary>
    private const float FastestHand = 45f;

    public Vector2 Next(Vector2 at, Vector2 goal)
    {
        var toGo = goal - at;
        return at + toGo.Normalized * MathF.Min(toGo.Length() * Responsiveness, FastestHand);
    }
}
