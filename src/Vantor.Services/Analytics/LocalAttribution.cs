/*
 * Turns each attribution call into one report in the shared record. Its only state of its own is
 * the set of property keys seen so far, which decides whether a property may be set again.
 */
namespace Vantor.Services;

/// <summary>Writes attribution reports to the local record. The keys and the receipts are never written.</summary>
public sealed class LocalAttribution(AnalyticsRecord record) : IAttribution
{
    private const AnalyticsService Service = AnalyticsService.Attribution;

    private readonly HashSet<string> properties = [];

    public void Start(string apiKey, string secretKey, string socialAppId) => record.Add(Service, "start");

    public bool SetGlobalProperty(string key, string value, bool replace)
    {
        // Add runs first, so a new key is remembered and accepted whatever replace says. Setting
        // "a" twice with replace false gives true, then false with nothing recorded. A third call
        // with replace true is recorded.
        if (!properties.Add(key) && !replace)
        {
            return false;
        }

        record.Add(Service, "property", (key, value));
        return true;
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? values) =>
        record.Add(Service, name, AnalyticsRecord.Pairs(values));

    public void AdRevenue(string platform, string currency, float amount, string network) =>
        record.Add(
            Service, "ad_revenue", ("platform", platform), ("currency", currency), ("amount", amount), ("network", network));

    /// <summary>
    /// The attributes follow the two fixed pairs unchecked, so an attribute named "id" would appear
    /// beside the product's own.
    /// </summary>
    public void InAppPurchase(StoreDelivery delivery, IReadOnlyDictionary<string, object>? attributes, bool isRestored) =>
        record.Add(
            Service, "purchase", [("id", delivery.Product.Id), ("restored", isRestored), .. AnalyticsRecord.Pairs(attributes)]);
}
