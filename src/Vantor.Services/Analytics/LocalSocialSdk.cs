/*
 * Records each event at once, whether or not Init has run, and keeps LogsAutomatically merely as a
 * value to read back.
 */
namespace Vantor.Services;

/// <summary>Writes the social service's events to the local record. It has no screens, so it never covers the game.</summary>
public sealed class LocalSocialSdk(AnalyticsRecord record) : ISocialSdk
{
    private const AnalyticsService Service = AnalyticsService.Social;

    public bool IsAvailable { get; set; } = true;

    public bool IsInitialized { get; private set; }

    public bool LogsAutomatically { get; set; } = true;

    public void Init(Action completed, Action<bool> gameShown) => NextFrame.Run(() =>
    {
        // Set before the callback, which can therefore read the outcome. The callback also runs
        // when the service is unavailable, with IsInitialized false.
        IsInitialized = IsAvailable;
        completed();
    });

    public void ActivateApp() => record.Add(Service, "activate");

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? values) =>
        record.Add(Service, name, AnalyticsRecord.Pairs(values));

    /// <summary>
    /// Amount and currency come first, then the extra values, if there are any: 0.5 in USD with
    /// null gives "amount=0.5,currency=USD".
    /// </summary>
    public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object>? values) =>
        record.Add(Service, "purchase", [("amount", amount), ("currency", currency), .. AnalyticsRecord.Pairs(values)]);
}
