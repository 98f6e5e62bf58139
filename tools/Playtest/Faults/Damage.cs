using System.Text.Json.Nodes;

namespace Tovra.Playtest.Faults;

/// <summary>One wrong value under one key of a save.</summary>
public sealed record Damage(string Key, JsonNode? Value)
{
    private const string UnknownId = "no_such_id";

    /// <summary>A day in the year 9000, as dates are stored.</summary>
    private const string FarFuture = "2840000000000000000";

    /// <summary>What the key might hold instead. A record that is stored as text is also damaged field by field.</summary>
    public static IEnumerable<Damage> To(string key, JsonNode? sound) =>
        WrongValues(sound).Concat(DamagedRecords(sound)).Select(value => new Damage(key, value));

    public override string ToString() => $"{Key} = {Value}";

    private static JsonNode?[] WrongValues(JsonNode? sound) =>
        TextOf(sound) switch
        {
            null => [UnknownId, -7, 1_000_000, int.MaxValue, 1e30],
            var text when long.TryParse(text, out _) => [7, UnknownId, "-7", FarFuture, $"{long.MaxValue}"],
            _ => [7, UnknownId, ""],
        };

    private static IEnumerable<JsonNode?> DamagedRecords(JsonNode? sound) =>
        TextOf(sound) is ['{' or '[', ..] text
            ? Variants(JsonNode.Parse(text)).Select(record => JsonValue.Create(record?.ToJsonString() ?? "null"))
            : [];

    /// <summary>Copies of the node with one thing wrong in each. The first item of a list stands for all.</summary>
    private static IEnumerable<JsonNode?> Variants(JsonNode? node) =>
        node switch
        {
            JsonObject record =>
            [
                null,
                .. record.SelectMany(field =>
                    Variants(field.Value).Select(wrong => Changed(record, copy => copy[field.Key] = wrong))
                ),
            ],
            JsonArray { Count: > 0 } list =>
            [
                null,
                new JsonArray(),
                Changed(list, copy => copy.AsArray().Add(list[0]?.DeepClone())),
                .. Variants(list[0]).Select(wrong => Changed(list, copy => copy[0] = wrong)),
            ],
            _ => TextOf(node) is null ? [null, -7, int.MaxValue, 1e39] : [null, UnknownId],
        };

    private static JsonNode Changed(JsonNode original, Action<JsonNode> change)
    {
        var copy = original.DeepClone();
        change(copy);
        return copy;
    }

    private static string? TextOf(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out string? text) ? text : null;
}
