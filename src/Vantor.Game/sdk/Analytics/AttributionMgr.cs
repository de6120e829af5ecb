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
        var isSet = Providers.Attribution.SetGlobalProperty("app version", Application.Version, replace: true);
        Log.Info($"SetGlobalProperty {isSet}");
    }

    public void LogEvent(string eventStr, IReadOnlyDictionary<string, object>? args = null) =>
        Providers.Attribution.LogEvent(eventStr, args);

    public void InAppPurchase(StoreDelivery purchase) => Providers.Attribution.InAppPurchase(purchase, null, isRestored: false);

    private static void HandleAdPaidEvent(AdValue value, string networkName) =>
        Providers.Attribution.AdRevenue(Providers.Ads.Name, value.CurrencyCode, value.Revenue, networkName);
}
