namespace Tovra.Platform.Storage;

/// <summary>What one key holds: a number or a text.</summary>
internal readonly record struct StoredValue(double? Number = null, string? Text = null);
