/*
 * Turns each product analytics call into one report in the shared record, straight away and
 * without checking that Initialize has run.
 */
namespace Vantor.Services;

/// <summary>Writes product analytics to the local record.</summary>
public sealed class LocalProductAnalytics(AnalyticsRecord record) : IProductAnalytics
{
    private const AnalyticsService Service = AnalyticsService.Product;

    public void Initialize() => record.Add(Service, "initialize");

    /// <summary>
    /// The text itself becomes the report's name, and its values stay empty.
    /// </summary>
    public void Design(string text) => record.Add(Service, text);

    public void Business(string currency, int cents, string itemType, string itemId, string cartType) =>
        record.Add(
            Service, "business", (
                "currency", currency), ("cents", cents), ("type", itemType), ("id", itemId), ("cart", cartType));

    public void Progression(ProgressionStatus status, string level, int score = 0) =>
        record.Add(Service, "progression", ("status", status), ("level", level), ("score", score));

    public void AdShown(AdFormat format, string network, string placement) =>
        record.Add(Service, "ad_show", ("type", format), ("network", network), ("placement", placement));

    /// <summary>
    /// Each call adds another handler, so subscribing twice to one advertisement records its
    /// impressions twice. An impression of 4000 micros for unit "top" is written as
    /// "unit=top,micros=4000".
    /// </summary>
    public void SubscribeToImpressions(string unitId, IAd ad) =>
        ad.Paid += value => record.Add(Service, "impression", ("unit", unitId), ("micros", value.Micros));
}
