/*
 * Gives the game one static entry to the bundle's settings and analytics. The getters read one
 * settings object held per game. The tracking calls mostly pass through AnalyticsManager, which
 * picks the service, while a purchase also goes directly to the attribution and app-analytics
 * managers. Events for services that are not ready may wait there or be dropped, depending on the
 * manager, so a call that returns does not prove that anything was sent.
 */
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

    /// <summary>
    /// Counts the arguments after the event name, not the name itself.
    /// </summary>
    private const int maxEventCount = 4;

    public static SDKBundleSettings SDKSettings => PerGame<LoadedSettings>.Value.Settings;

    public static string GetSocialID => SDKSettings.socialAppId;

    public static string GetAttributionAPIKey => SDKSettings.AttributionAPIkey;

    public static string GetAttributionSecretkey => SDKSettings.AttributionSecretkey;

    /// <summary>
    /// InterstitialPacing reads this and the two opening waits in its Start and keeps the values,
    /// so a later change to the settings does not reach a pacing that has already started.
    /// </summary>
    public static float GetInterIntervalTime() => SDKSettings.interstitialIntervalTime;

    public static bool IsEnableOpenIntervalTime() => SDKSettings.enableOpenIntervalTime;

    public static float GetFirstOpenInterIntervalTime() => SDKSettings.firstOpenInterstitialIntervalTime;

    public static float GetOpenInterIntervalTime() => SDKSettings.OpenInterstitialIntervalTime;

    public static string GetRewardUnitID() => SDKSettings.androidRewardAdUnitID;

    public static string GetInterUnitID() => SDKSettings.androidInterstitialAdUnitID;

    public static string GetBannerUnitID() => SDKSettings.androidBannerAdUnitID;

    public static bool IsEnableAndroidBannerAd() => SDKSettings.enableBanner;

    public static bool IsEnableIOSBannerAd() => SDKSettings.enableIOSBanner;

    public static void TrackCustomEvent(string eventName, params object[]? args)
    {
        // The limit is only reported: a longer event is still sent with all its arguments.
        if (args?.Length > maxEventCount)
        {
            QZLog.LogE("Event Error", $"More than  {maxEventCount} events count, please use other methods!");
        }

        AnalyticsManager.TrackCustomEvent(eventName, args);
    }

    /// <summary>
    /// Sends one event for each entry, so a map of three gives three events, and the limit above
    /// does not apply.
    /// </summary>
    public static void TrackCustomEvent(string eventName, IReadOnlyDictionary<string, object>? eventProperties) =>
        AnalyticsManager.TrackCustomEvent(eventName, eventProperties);

    /// <summary>
    /// World 2 and level 7 are recorded as "level:2:7".
    /// </summary>
    public static void GameLevelEvent(int worldID, int level) => TrackCustomEvent("level", worldID, level);

    public static void GameProductionEvent(int worldID, int index) => TrackCustomEvent("production", worldID, index);

    /// <summary>
    /// This and the two results below are sent as custom events with colons, not as the progression
    /// records that AnalyticsManager can also make.
    /// </summary>
    public static void OnGameStarted(string level) => TrackCustomEvent("GameStarted", level);

    public static void GameSuccess(string level, int score) => TrackCustomEvent("GameSuccess", level, score);

    public static void GameFailed(string level, int score) => TrackCustomEvent("GameFailed", level, score);

    public static void TrackPurchaseEvent(StoreDelivery purchase, float defaultPrice, string itemType)
    {
        var product = purchase.Product;
        // Product analytics takes whole cents, and the cast drops the rest: a price of 4.99 gives
        // 499, then 399.2, and 399 is sent.
        var cents = (int)((double)(product.Price * 100) * PRICE_MUL);
        AnalyticsManager.TrackPurchaseEvent(product.CurrencyCode, cents, itemType, product.Id);
        // Attribution receives the delivery itself, without the revenue share applied here.
        AttributionMgr.Instance.InAppPurchase(purchase, attributes: null, isRestored: false);
        // Log_Purchase applies PRICE_MUL itself, so both prices have to be passed in full, or the
        // share would be taken twice.
        AppAnalyticsMgr.Instance.Log_Purchase(purchase, defaultPrice);
    }

    /// <summary>
    /// A null or empty map both end up as the bare event.
    /// </summary>
    public static void TrackSocialCustomEvent(string eventName, IReadOnlyDictionary<string, object>? eventProperties = null) =>
        AnalyticsManager.TrackSocialCustomEvent(eventName, eventProperties);

    public static void TrackSocialCustomEvent(string eventName, string param, object obj) =>
        TrackSocialCustomEvent(eventName, new Dictionary<string, object> { [param] = obj });

    /// <summary>Reports revenue that no player paid, such as that of advertisements, as if it were a purchase.</summary>
    public static void TrackSocialFakePurchaseEvent(
        float amount, string currency, IReadOnlyDictionary<string, object> eventParam) =>
        AnalyticsManager.TrackSocialPurchaseEvent(amount, currency, eventParam);

    /// <summary>
    /// The parameter is sent only when both its name and its value are given; if either is null,
    /// the bare event goes out.
    /// </summary>
    public static void TrackAppAnalyticsCustomEvent(string eventName, string? param = null, object? obj = null) =>
        AnalyticsManager.TrackAppAnalyticsCustomEvent(eventName, param, obj);

    public static void TrackAttributionCustomEvent(
        string eventName, IReadOnlyDictionary<string, object>? eventProperties = null) =>
        AnalyticsManager.TrackAttributionCustomEvent(eventName, eventProperties);

    private sealed class LoadedSettings
    {
        /// <summary>
        /// Without a settings file a default object is used, so the getters work even when
        /// QZSDKBundleBehaviour, which loads the file itself, refuses to start.
        /// </summary>
        public SDKBundleSettings Settings { get; } = SDKBundleSettings.Load() ?? new();
    }
}
