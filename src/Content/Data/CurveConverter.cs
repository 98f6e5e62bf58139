using System.Text.Json;
using System.Text.Json.Serialization;
using Tovra.Platform.Maths;

namespace Tovra.Content.Data;

/// <summary>A curve in a data file: one number for a constant, or values by time, as in <c>{ "0": 10, "20": 50 }</c>.</summary>
internal sealed class CurveConverter : JsonConverter<Curve>
{
    public override Curve Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Number)
            return Curve.Constant(reader.GetSingle());

        return JsonSerializer.Deserialize<Dictionary<float, float>>(ref reader, options) is { Count: > 0 } keys
            ? new Curve(keys.Select(key => (key.Key, key.Value)))
            : throw new JsonException("A curve needs at least one key.");
    }

    public override void Write(Utf8JsonWriter writer, Curve value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value.Keys.ToDictionary(key => key.Time, key => key.Value), options);
}
