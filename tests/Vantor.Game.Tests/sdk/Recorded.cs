using Vantor.Services;

namespace Vantor.Tests.Sdk;

/// <summary>Reads the local analytics record.</summary>
internal static class Recorded
{
    public static List<AnalyticsEntry> By(AnalyticsService service) =>
        [.. LocalProviders.Current.Record.Entries.Where(entry => entry.Service == service)];

    public static List<string> Names(AnalyticsService service = AnalyticsService.Product) =>
        [.. By(service).Select(entry => entry.Name)];

    /// <summary>The steps of the advertisement telemetry, without the family's name.</summary>
    public static List<string> AdSteps() =>
        [.. Names().Where(name => name.StartsWith("ad_aa_Total_Event:")).Select(name => name.Split(':', 2)[1])];
}
