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

    /// <summary>The values in the text, or null when it is no JSON object. Other kinds of value are left out.</summary>
    public static Dictionary<string, StoredValue>? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, StoredValue>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (ValueOf(entry.Value) is { } value)
                    values[entry.Name] = value;
            }
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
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

    private static StoredValue? ValueOf(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.String => new StoredValue(Text: element.GetString()),
            JsonValueKind.Number when element.TryGetDouble(out var number) && double.IsFinite(number) =>
                new StoredValue(number),
            _ => null,
        };
}
