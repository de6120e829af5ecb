using Vantor.Services;

namespace Qorzen.Bundles.Internal.Analytics;

/// <summary>Reports events, purchases and the revenue of every single impression to the attribution service.</summary>
public sealed class AttributionMgr : Singleton<AttributionMgr>
{
    public void Init()
    {
        var settings = SDKBundle.SDKSettings;
        Providers.Attribution.Start(settings.AttributionAPIkey, settings.AttributionSecretkey, settings.socialAppId);
        AdsHandler.Instance.OnPaidEvent += HandleAdPaidEvent;

        var version = $"{typeof(AttributionMgr).Assembly.GetName().Version?.ToString(3)}";
        Log.Info($"SetGlobalProperty {Providers.Attribution.SetGlobalProperty("app version", version, replace: true)}");
    }

    public void LogEvent(string eventStr, IReadOnlyDictionary<string, object>? args = null) =>
        Providers.Attribution.LogEvent(eventStr, args);

    public void InAppPurchase(StoreDelivery purchase) => Providers.Attribution.InAppPurchase(purchase, null, isRestored: false);

    private static void HandleAdPaidEvent(AdValue value, string networkName) =>
        Providers.Attribution.AdRevenue(Providers.Ads.Name, value.CurrencyCode, value.Revenue, networkName);
}
