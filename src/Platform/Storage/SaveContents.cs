namespace Tovra.Platform.Storage;

/// <summary>The values read from a save, and whether the whole of it could be read.</summary>
internal sealed record SaveContents(Dictionary<string, StoredValue> Values, bool IsWhole);
