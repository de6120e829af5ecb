/*
 * Keeps a bounded queue of reports that the local analytics services add to.
 */
using System.Globalization;

namespace Vantor.Services;

/// <summary>Where all analytics end: the latest reports of this run, oldest first, in memory only.</summary>
public sealed class AnalyticsRecord
{
    public const int Capacity = 1000;

    private readonly Queue<AnalyticsEntry> entries = [];

    /// <summary>
    /// A live view of the queue, not a copy, so later reports show up in it.
    /// </summary>
    public IReadOnlyCollection<AnalyticsEntry> Entries => entries;

    internal void Add(AnalyticsService service, string name, params IEnumerable<(string Key, object? Value)> values)
    {
        // The oldest report leaves before the new one enters, so the count stays at 1000 or below.
        if (entries.Count == Capacity)
        {
            entries.Dequeue();
        }

        // The invariant culture keeps 0.5 as "0.5" on every device. A null value leaves just
        // "key=".
        var texts = values.Select(pair => string.Create(CultureInfo.InvariantCulture, $"{pair.Key}={pair.Value}"));
        entries.Enqueue(new AnalyticsEntry(service, name, string.Join(",", texts)));
    }

    internal static IEnumerable<(string Key, object? Value)> Pairs(IReadOnlyDictionary<string, object>? map) =>
        map?.Select(pair => (pair.Key, (object?)pair.Value)) ?? [];
}
