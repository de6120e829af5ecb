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
    }

    public static void OnApplicationResume()
    {
        if (SocialSdkMgr.Instance.isInit)
        {
            SocialSdkMgr.Instance.Init();
        }
    }

    public static void TrackCustomEvent(string eventName, object[] args)
    {
        var text = string.Join(':', args.Prepend(eventName));
        Providers.ProductAnalytics.Design(text);
        QZLog.Log(TAG, $"Sent {text}");
    }

    public static void TrackPurchaseEvent(string currency, int amount, string itemType, string itemId)
    {
        Providers.ProductAnalytics.Business(currency, amount, itemType, itemId, "shopwindow");
        QZLog.Log(TAG, $"Sent a purchase of {itemType}");
    }

    public static void TrackGameStarted(string level) => Providers.ProductAnalytics.Progression(ProgressionStatus.Start, level);

    public static void TrackGameFinished(bool levelComplete, string level, int score) =>
        Providers.ProductAnalytics.Progression(levelComplete ? ProgressionStatus.Complete : ProgressionStatus.Fail, level, score);

    private static void LogStart(string service) => QZLog.Log(QZSDKBundleBehaviour.TAG, $"Initializing {service}");
}
