using System.Numerics;
using Tovra.Platform.Maths;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Bot;

/// <summary>
/// A person's hand. Each stroke toward a new goal takes as long as Fitts's law gives for its length, and runs with the
/// smooth rise and fall of speed of a reaching movement, still at both ends. A stroke broken off, by a new goal or by
/// the hand being held back, starts again from where the hand is.
/// </summary>
public sealed class PersonsHand : IHand
{
    /// <summary>Seconds that a stroke takes for each bit of its difficulty, as measured for a mouse.</summary>
    public const float SecondsPerBit = 0.1f;

    /// <summary>The width, in canvas units, of what a stroke is meant to end on: a foot soldier halfway down the lane.</summary>
    public const float TargetWidth = 50f;

    /// <summary>A hand this far off where its stroke put it has been stopped or moved by something else.</summary>
    private const float Slack = 0.01f;

    private Vector2 _from;
    private Vector2 _to;
    private Vector2 _last;
    private float _seconds;
    private float _length;

    /// <summary>How long a stroke of that many canvas units takes, from its start to rest.</summary>
    public static float StrokeSeconds(float distance) => SecondsPerBit * MathF.Log2(1f + distance / TargetWidth);

    public Vector2 Next(Vector2 at, Vector2 goal)
    {
        if (goal != _to || Vector2.Distance(at, _last) > Slack)
            (_from, _to, _seconds, _length) = (at, goal, 0f, StrokeSeconds(Vector2.Distance(at, goal)));

        _seconds += GameDriver.FrameSeconds;
        var share = _length > 0f ? float.Clamp01(_seconds / _length) : 1f;
        return _last = Vector2.Lerp(_from, _to, MinimumJerk(share));
    }

    /// <summary>The share of the way covered at that share of the time, with no jerk at either end.</summary>
    private static float MinimumJerk(float time) => time * time * time * (10f + time * (6f * time - 15f));
}
