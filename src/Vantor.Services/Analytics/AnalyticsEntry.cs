namespace Vantor.Services;

/// <summary>One report that an analytics service received, with its values as "key=value" texts joined by commas.</summary>
public sealed record AnalyticsEntry(AnalyticsService Service, string Name, string Values);
