/*
 * Passes events and purchases straight to the attribution provider, and forwards each paid
 * impression from the three AdsHandler events. Unlike the app-analytics and social managers it
 * holds nothing back, so Init should start the provider before the other methods are used.
 */
using Vantor.Services;

namespace Qorzen.Bundles.Internal.Analytics;

/// <summary>Reports events, purchases and the revenue of every single impression to the attribution service.</summary>
public sealed class AttributionMgr : Singleton<AttributionMgr>
{
    public void Init()
    {
        Providers.Attribution.Start(SDKBundle.GetAttributionAPIKey, SDKBundle.GetAttributionSecretkey, SDKBundle.GetSocialID);
        // No revenue is gathered here, so even an impression worth less than a cent is reported by
        // itself. Calling Init twice would report each one twice.
        AdsHandler.Instance.OnRVPaidEvent += HandleAdPaidEvent;
        AdsHandler.Instance.OnInterPaidEvent += HandleAdPaidEvent;
        AdsHandler.Instance.OnBannerPaidEvent += HandleAdPaidEvent;
        var isSet = Providers.Attribution.SetGlobalProperty("app version", Application.Version, replace: true);
        Log.Info($"SetGlobalProperty {isSet}");
    }

    public void LogEvent(string eventStr, IReadOnlyDictionary<string, object>? args = null) =>
        Providers.Attribution.LogEvent(eventStr, args);

    public void InAppPurchase(StoreDelivery purchase, IReadOnlyDictionary<string, object>? attributes, bool isRestored) =>
        Providers.Attribution.InAppPurchase(purchase, attributes, isRestored);

    private static void HandleAdPaidEvent(AdValue value, IAd ad) =>
        Providers.Attribution.AdRevenue(AdsHandler.SDK_NAME, value.CurrencyCode, value.Revenue, ad.AdapterName);
}
