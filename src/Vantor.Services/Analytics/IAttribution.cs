namespace Vantor.Services;

/// <summary>The service that links events and revenue to the way a player found the game.</summary>
public interface IAttribution
{
    void Start(string apiKey, string secretKey, string socialAppId);

    bool SetGlobalProperty(string key, string value, bool replace);

    void LogEvent(string name, IReadOnlyDictionary<string, object>? values);

    void AdRevenue(string platform, string currency, float amount, string network);

    void InAppPurchase(StoreDelivery delivery, IReadOnlyDictionary<string, object>? attributes, bool isRestored);
}
