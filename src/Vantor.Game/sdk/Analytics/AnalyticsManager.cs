using Vantor.Services;

namespace Qorzen.Bundles.Internal.Analytics;

/// <summary>Starts the four analytics services and speaks to the one that receives every game event.</summary>
public static class AnalyticsManager
{
    private const string TAG = "QorzenAnalytics";

    public static void Initialize()
    {
        AppAnalyticsMgr.Instance.Init();
        LogStart("app analytics");
        SocialSdkMgr.Instance.Init();
        LogStart("the social service");
        AttributionMgr.Instance.Init();
        LogStart("attribution");
    }

    public static void InstantiateProductAnalytics()
    {
        Providers.ProductAnalytics.Initialize();
        LogStart("product analytics");

        // Said once, as a line for each record would fill the log with what was never sent.
        QZLog.Log(TAG, $"Every record of the analytics is kept in memory, the latest {AnalyticsRecord.Capacity} of this run, "
            + "and none leaves this machine");
    }

    public static void OnApplicationResume()
    {
        if (SocialSdkMgr.Instance.isInit)
        {
            SocialSdkMgr.Instance.Init();
        }
    }

    /// <summary>Records the name and each argument joined by colons; without arguments, the bare name.</summary>
    public static void TrackCustomEvent(string eventName, object[]? args) =>
        Providers.ProductAnalytics.Design(string.Join(':', (args ?? []).Prepend(eventName)));

    /// <summary>Records one event for each entry of the map, or the bare name without one.</summary>
    public static void TrackCustomEvent(string eventName, IReadOnlyDictionary<string, object>? values)
    {
        foreach (var args in values?.Select(entry => new[] { entry.Key, entry.Value }) ?? [[]])
        {
            TrackCustomEvent(eventName, args);
        }
    }

    public static void TrackPurchaseEvent(string currency, int amount, string itemType, string itemId) =>
        Providers.ProductAnalytics.Business(currency, amount, itemType, itemId, "shopwindow");

    public static void TrackGameStarted(string level) => Providers.ProductAnalytics.Progression(ProgressionStatus.Start, level);

    public static void TrackGameFinished(bool levelComplete, string level, int score) =>
        Providers.ProductAnalytics.Progression(levelComplete ? ProgressionStatus.Complete : ProgressionStatus.Fail, level, score);

    public static void TrackSocialCustomEvent(string eventName, IReadOnlyDictionary<string, object>? eventProperties) =>
        SocialSdkMgr.Instance.TrackEvent(eventName, eventProperties is { Count: > 0 } ? eventProperties : null);

    public static void TrackSocialPurchaseEvent(float amount, string currency, IReadOnlyDictionary<string, object> eventParam) =>
        SocialSdkMgr.Instance.Log_Purchase(amount, currency, eventParam);

    public static void TrackAppAnalyticsCustomEvent(string eventName, string? param, object? obj) =>
        AppAnalyticsMgr.Instance.TrackEvent(
            eventName, param is null || obj is null ? null : new Dictionary<string, object> { [param] = obj });

    public static void TrackAttributionCustomEvent(string eventName, IReadOnlyDictionary<string, object>? eventProperties) =>
        AttributionMgr.Instance.LogEvent(eventName, eventProperties);

    private static void LogStart(string service) => QZLog.Log(QZSDKBundleBehaviour.TAG, $"Initializing {service}");
}
