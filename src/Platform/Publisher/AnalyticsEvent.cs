namespace Tovra.Platform.Publisher;

/// <summary>A back end that analytics events go to.</summary>
public enum AnalyticsProvider
{
    GamesAnalytics,
    Publisher,
}

/// <summary>One thing that happened, as analytics hears of it. Without providers it goes to all of them.</summary>
public sealed record AnalyticsEvent(
    string Name,
    string Type,
    IReadOnlyDictionary<string, object>? Properties = null,
    IReadOnlyList<AnalyticsProvider>? Providers = null,
    IReadOnlyDictionary<string, object>? Context = null
);
