using Qorzen.Bundles.Internal;
using Qorzen.Bundles.Internal.Analytics;
using Vantor.Services;

namespace Vantor;

/// <summary>The bundle's facade: its settings, and the calls that send analytics.</summary>
public static class SDKBundle
{
    public const string Version = "1.3.5";

    /// <summary>The share of a purchase price that counts as revenue.</summary>
    public const float PRICE_MUL = 0.8f;

    private const int MaxEventCount = 4;

    public static SDKBundleSettings SDKSettings => PerGame<LoadedSettings>.Value.Settings;

    public static void TrackCustomEvent(string eventName, params object[] args)
    {
        if (args.Length > MaxEventCount)
        {
            QZLog.LogE("Event Error", $"More than  {MaxEventCount} events count, please use other methods!");
        }

        AnalyticsManager.TrackCustomEvent(eventName, args);
    }

    public static void TrackCustomEvent(string eventName, IReadOnlyDictionary<string, object> eventProperties)
    {
        foreach (var (key, value) in eventProperties)
        {
            TrackCustomEvent(eventName, key, value);
        }
    }

    public static void GameLevelEvent(int worldID, int level) => TrackCustomEvent("level", worldID, level);

    public static void GameProductionEvent(int worldID, int index) => TrackCustomEvent("production", worldID, index);

    public static void OnGameStarted(string level) => TrackCustomEvent("GameStarted", level);

    public static void GameSuccess(string level, int score) => TrackCustomEvent("GameSuccess", level, score);

    public static void GameFailed(string level, int score) => TrackCustomEvent("GameFailed", level, score);

    public static void TrackPurchaseEvent(StoreDelivery purchase, float defaultPrice, string itemType)
    {
        var product = purchase.Product;
        var cents = (int)((double)(product.Price * 100) * PRICE_MUL);
        AnalyticsManager.TrackPurchaseEvent(product.CurrencyCode, cents, itemType, product.Id);
        AttributionMgr.Instance.InAppPurchase(purchase);
        AppAnalyticsMgr.Instance.Log_Purchase(purchase, defaultPrice);
    }

    /// <summary>Sends an event without parameters to the social, app-analytics and attribution services, in that order.</summary>
    public static void TrackCampaignEvent(string eventName)
    {
        SocialSdkMgr.Instance.TrackEvent(eventName);
        AppAnalyticsMgr.Instance.TrackEvent(eventName);
        AttributionMgr.Instance.LogEvent(eventName);
    }

    private sealed class LoadedSettings
    {
        public SDKBundleSettings Settings { get; } = SDKBundleSettings.Load() ?? new();
    }
}
