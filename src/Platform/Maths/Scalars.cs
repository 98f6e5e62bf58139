namespace Tovra.Platform.Maths;

/// <summary>Small sums on single numbers and angles.</summary>
public static class Scalars
{
    extension(float)
    {
        public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

        /// <summary>Where <paramref name="value"/> lies between the two ends, clamped to 0..1.</summary>
        public static float InverseLerp(float from, float to, float value) =>
            from == to ? 0f : Math.Clamp((value - from) / (to - from), 0f, 1f);

        /// <summary>Steps toward the target without passing it.</summary>
        public static float MoveTowards(float current, float target, float maxStep) =>
            current + Math.Clamp(target - current, -maxStep, maxStep);

        /// <summary>Wraps a value into 0..length.</summary>
        public static float Repeat(float value, float length)
        {
            var wrapped = value - MathF.Floor(value / length) * length;
            return wrapped >= length ? 0f : wrapped;
        }

        /// <summary>The shortest turn from one angle to another, in -180..180 degrees.</summary>
        public static float DeltaAngle(float from, float to) => float.Repeat(to - from + 180f, 360f) - 180f;
    }
}
