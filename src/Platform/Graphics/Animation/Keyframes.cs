using System.Numerics;
using Tovra.Platform.Maths;

namespace Tovra.Platform.Graphics.Animation;

/// <summary>A vector that eases from key to key, and holds before the first and after the last.</summary>
public sealed class Keyframes(params (float Phase, Vector3 Value)[] keys)
{
    public Vector3 At(float phase) => Sample(keys, phase, Vector3.Lerp);

    /// <summary>The same easing for keys of any kind, given in rising order of phase.</summary>
    public static T Sample<T>(ReadOnlySpan<(float Phase, T Value)> keys, float phase, Func<T, T, float, T> mix)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (phase >= keys[i].Phase)
                continue;

            var t = float.InverseLerp(keys[i - 1].Phase, keys[i].Phase, phase);
            return mix(keys[i - 1].Value, keys[i].Value, t * t * (3f - 2f * t));
        }
        return keys[^1].Value;
    }
}
