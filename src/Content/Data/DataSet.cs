/*
 * Holds the raw text of the data files and hands out typed objects made from it. A read looks in a
 * table keyed by file and type; on a miss, Parse deserializes the text under the strict options,
 * and a JSON failure goes through JsonPlace to become an InvalidDataException that names the
 * place. Shipped takes its texts from the assembly's embedded resources.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tovra.Content.Data;

/// <summary>The texts of the data files, by file name, each parsed once on first use and then shared.</summary>
public sealed class DataSet(IReadOnlyDictionary<string, string> texts)
{
    private const string Folder = "Data/";

    /// <summary>
    /// Under these options an unknown, repeated or missing field throws, where the serializer's
    /// defaults would pass over it in silence.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new CurveConverter() },
    };

    private readonly ConcurrentDictionary<(string, Type), object> _parsed = new();

    /// <summary>The files built into the game.</summary>
    public static DataSet Shipped { get; } = new(ReadShipped());

    public IReadOnlyDictionary<string, string> Texts => texts;

    /// <summary>The file's content, which nothing may change.</summary>
    internal T Read<T>(string file)
        where T : class => (T)Read(file, typeof(T));

    /// <summary>
    /// Both parts of the key count, so one file read as two shapes gives two separate objects. A
    /// parse that throws stores nothing, and the next read tries again.
    /// </summary>
    internal object Read(string file, Type shape) => _parsed.GetOrAdd((file, shape), _ => Parse(file, shape));

    private object Parse(string file, Type shape)
    {
        var text = texts.GetValueOrDefault(file) ?? throw new InvalidDataException($"{file} is missing.");
        try
        {
            // A file that holds only the word null deserializes to null. The fault thrown for it
            // is not a JsonException, so the catch below lets it pass unchanged.
            return JsonSerializer.Deserialize(text, shape, Strict) ?? throw DataFile.Fault(file, "", "it is empty");
        }
        catch (JsonException exception)
        {
            var (where, problem) = JsonPlace.Explain(text, shape, exception);
            throw DataFile.Fault(file, where, problem);
        }
    }

    private static Dictionary<string, string> ReadShipped()
    {
        var assembly = typeof(DataSet).Assembly;
        // The folder is cut from the name, so "Data/enemies.json" is known as "enemies.json".
        return assembly
            .GetManifestResourceNames()
            .Where(name => name.StartsWith(Folder, StringComparison.Ordinal))
            .ToDictionary(name => name[Folder.Length..], name => ReadText(assembly, name));
    }

    private static string ReadText(System.Reflection.Assembly assembly, string resource)
    {
        using var stream = assembly.GetManifestResourceStream(resource) ?? throw new FileNotFoundException(resource);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
