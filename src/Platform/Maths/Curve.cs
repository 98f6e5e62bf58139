namespace Tovra.Platform.Maths;

/// <summary>An authored function: straight lines between its keys, and level before the first and after the last.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;

    public Curve(params IEnumerable<(float Time, float Value)> keys) => _keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<(float Time, float Value)> Keys => _keys;

    public static Curve Constant(float value) => new((0f, value), (1f, value));

    /// <summary>The value at that time; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0f;

        for (var i = 1; i < _keys.Length; i++)
        {
            var (before, after) = (_keys[i - 1], _keys[i]);
            if (time < after.Time)
            {
                // In double precision, so that a value that should be whole is not truncated to the number below.
                var along = Math.Max(0.0, time - before.Time) / (after.Time - before.Time);
                return (float)double.Lerp(before.Value, after.Value, along);
            }
        }
        return _keys[^1].Value;
    }
}
