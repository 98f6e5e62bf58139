using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tovra.Platform.Storage;

/// <summary>The text of a save: one flat JSON object, key to number or text.</summary>
internal static class SaveFormat
{
    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// The values of every pair that stands whole before the text ends or is damaged. Other kinds of value than numbers
    /// and texts are left out.
    /// </summary>
    public static SaveContents Parse(string text)
    {
        var values = new Dictionary<string, StoredValue>();
        var bytes = Encoding.UTF8.GetBytes(text);

        // Read as if more could follow, so that a number cut short is not taken for a whole one.
        var json = new Utf8JsonReader(bytes, isFinalBlock: false, state: default);
        try
        {
            if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
                return new SaveContents(values, IsWhole: false);

            while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
            {
                var key = json.GetString() ?? "";
                if (!json.Read() || !json.TrySkip())
                    return new SaveContents(values, IsWhole: false);
                if (ValueOf(ref json) is { } value)
                    values[key] = value;
            }
            return new SaveContents(
                values,
                IsWhole: json.TokenType == JsonTokenType.EndObject && IsOnlySpace(bytes[(int)json.BytesConsumed..])
            );
        }
        catch (JsonException)
        {
            return new SaveContents(values, IsWhole: false);
        }
    }

    public static string Write(Dictionary<string, StoredValue> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value.Number is { } number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, value.Text);
            }
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static StoredValue? ValueOf(ref Utf8JsonReader json) =>
        json.TokenType switch
        {
            JsonTokenType.String => new StoredValue(Text: json.GetString()),
            JsonTokenType.Number when json.TryGetDouble(out var number) && double.IsFinite(number) => new StoredValue(
                number
            ),
            _ => null,
        };

    private static bool IsOnlySpace(ReadOnlySpan<byte> rest) => rest.Trim(" \t\r\n"u8).IsEmpty;
}
