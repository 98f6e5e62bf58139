namespace Tovra.Content.Data;

/// <summary>Reads the JSON files under Data, which <see cref="DataLint"/> has checked before the game starts.</summary>
internal static class DataFile
{
    /// <inheritdoc cref="DataSet.Read{T}"/>
    public static T Read<T>(string file)
        where T : class => DataSet.Shipped.Read<T>(file);

    /// <summary>The entry that an ID in <paramref name="file"/> refers to.</summary>
    /// <param name="entry">Says where in the file the ID stands.</param>
    public static T Resolve<T>(this IReadOnlyDictionary<string, T> known, string id, string file, string entry) =>
        known.TryGetValue(id, out var found) ? found : throw Fault(file, entry, $"\"{id}\" does not exist");

    /// <summary>A fault in a data file, named as a designer looks for it: the file, the entry, the field.</summary>
    /// <param name="entry">The entry's ID or name, followed by the field when there is one; empty for the whole file.</param>
    public static InvalidDataException Fault(string file, string entry, string problem) =>
        new(entry == "" ? $"{file}: {problem}." : $"{file}, {entry}: {problem}.");
}
