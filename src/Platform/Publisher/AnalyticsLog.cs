/*
 * Stamps each event with the UTC time, serializes it and appends it to a size-capped file through
 * the storage. Storage failures cost the event but do not reach the caller.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Storage;
using Tovra.Platform.Timing;

namespace Tovra.Platform.Publisher;

/// <summary>Writes analytics events beside the save, one JSON object a line.</summary>
internal sealed class AnalyticsLog(IStorage storage)
{
    private const string FileName = "analytics.jsonl";
    private const int SizeCap = 256 * 1024;

    /// <summary>
    /// Named literals let NaN and infinities be written as strings instead of throwing. The naming
    /// policy leaves dictionary keys as given.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    private bool _hasReportedFailure;

    public async Task Write(AnalyticsEvent analyticsEvent)
    {
        // Serialized outside the try, so an unsupported property value fails the returned task.
        var line = JsonSerializer.Serialize(new { Time = Time.UtcNow, Event = analyticsEvent }, Format);
        try
        {
            await storage.Append(FileName, line + "\n", SizeCap);
        }
        catch (Exception exception) when (StorageFailure.Is(exception))
        {
            if (!_hasReportedFailure)
                Log.Warning($"{FileName} cannot be written: {exception.Message}");
            // Later events are still attempted, but their failures stay silent.
            _hasReportedFailure = true;
        }
    }
}
