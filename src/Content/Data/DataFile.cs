using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tovra.Content.Data;

/// <summary>Reads the JSON files under Data. An unknown or missing field is an error that names the file and the entry.</summary>
internal static class DataFile
{
    private static readonly ConcurrentDictionary<(string, Type), object> Parsed = new();

    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new CurveConverter() },
    };

    /// <summary>The file's content. It is parsed once and then shared by every run, so nothing may change it.</summary>
    public static T Read<T>(string file)
        where T : class => (T)Parsed.GetOrAdd((file, typeof(T)), _ => Parse<T>(file));

    /// <summary>The entry that an ID in <paramref name="file"/> refers to.</summary>
    /// <param name="entry">Says where in the file the ID stands.</param>
    public static T Resolve<T>(this IReadOnlyDictionary<string, T> known, string id, string file, string entry) =>
        known.TryGetValue(id, out var found) ? found : throw Fault(file, entry, $"\"{id}\" does not exist");

    public static InvalidDataException Fault(string file, string entry, string problem) =>
        new($"{file}, {entry}: {problem}.");

    private static T Parse<T>(string file)
    {
        using var stream =
            typeof(DataFile).Assembly.GetManifestResourceStream($"Data/{file}")
            ?? throw new InvalidDataException($"{file} is missing.");
        try
        {
            return JsonSerializer.Deserialize<T>(stream, Strict) ?? throw Fault(file, "$", "it is empty");
        }
        catch (JsonException exception)
        {
            throw Fault(file, exception.Path ?? "$", exception.Message.TrimEnd('.'));
        }
    }
}
