/*
 * Reads a Curve from a bare number or an object, and writes it in the object form. A number
 * becomes a constant curve at once, while an object is read key by key into a table that refuses
 * repeated times before the curve is built. DataSet registers the converter, and JsonPlace passes
 * its complaints on to the designer in these words.
 */
using System.Globalization;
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
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("the value must be a number, or an object of numbers by level");

        var keys = new Dictionary<float, float>();
        // The loop ends on the object's closing brace, which is where a converter has to leave the
        // reader.
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString();
            if (!float.TryParse(name, NumberStyles.Float, CultureInfo.InvariantCulture, out var time))
                throw new JsonException($"a curve's keys are levels, numbers in quotes such as \"10\", not \"{name}\"");
            if (!reader.Read() || reader.TokenType != JsonTokenType.Number)
                throw new JsonException($"the value at level {name} must be a number");
            // Times are compared as numbers, so "1" and "1.0" both parse to 1 and the second is
            // refused.
            if (!keys.TryAdd(time, reader.GetSingle()))
                throw new JsonException($"the level {name} is given twice");
        }
        return keys.Count > 0
            ? new Curve(keys.Select(key => (key.Key, key.Value)))
            : throw new JsonException("a curve needs at least one key");
    }

    public override void Write(Utf8JsonWriter writer, Curve value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value.Keys.ToDictionary(key => key.Time, key => key.Value), options);
}
