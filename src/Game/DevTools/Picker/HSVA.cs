/*
 * Converts between HSVA, the platform's colours and JSON. Of takes a colour apart, and HSVAToColor
 * rebuilds it with one call of Channel for each of red, green and blue.
 */
using System.Text.Json;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;

namespace Tovra.Game.DevTools.Picker;

/// <summary>A colour as hue, saturation, value and alpha, each 0..1.</summary>
public sealed record HSVA(float H, float S, float V, float A)
{
    public static HSVA Of(Color color)
    {
        var (r, g, b, a) = color;
        var max = MathF.Max(r, MathF.Max(g, b));
        var span = max - MathF.Min(r, MathF.Min(g, b));
        // Counts the hue in sixths of the circle, with red at 0, green at 2 and blue at 4; a grey
        // has no span and takes 0. Magenta (1, 0, 1) gives (0 - 1) / 1 = -1, which Repeat turns
        // from -1/6 into 5/6.
        var sixths =
            span == 0f ? 0f
            : max == r ? (g - b) / span
            : max == g ? 2f + (b - r) / span
            : 4f + (r - g) / span;
        return new HSVA(float.Repeat(sixths / 6f, 1f), max == 0f ? 0f : span / max, max, a);
    }

    /// <summary>Reads what <see cref="ToJSon"/> wrote; null for a damaged text.</summary>
    public static HSVA? FromJSon(string text)
    {
        try
        {
            // The pattern does not match null, so the JSON text "null" also gives null.
            return JsonSerializer.Deserialize<HSVA>(text, JsonSerializerOptions.Web) is var (h, s, v, a)
                ? new HSVA(Share(h), Share(s), Share(v), Share(a))
                : null;
        }
        catch (JsonException)
        {
            return null;
        }

        static float Share(float value) => float.IsNaN(value) ? 0f : float.Clamp01(value);
    }

    public string ToJSon() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);

    /// <summary>The opaque colour; the alpha is not carried over.</summary>
    public Color HSVAToColor() => new(Channel(5f), Channel(3f), Channel(1f));

    public override string ToString() => FormattableString.Invariant($"({H},{S},{V},{A})");

    private float Channel(float offset)
    {
        // For green, H = 1/3: red gets 5 + 2 = 7, wrapped to 1, and so V - V * S; green gets 5,
        // where 4 - 5 clamps to 0 and leaves the full V.
        var sector = float.Repeat(offset + H * 6f, 6f);
        return V - V * S * float.Clamp01(MathF.Min(sector, 4f - sector));
    }
}
