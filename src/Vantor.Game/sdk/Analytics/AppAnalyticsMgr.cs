/*
 * Turns game events, purchases and paid impressions into app-analytics events. Each goes through
 * one StoredEvents, which keeps it as a closure until the dependency check succeeds and then
 * replays the waiting ones. Paid impressions arrive from the three AdsHandler events that Init
 * subscribes to. Their revenue also gathers in Prefs until it reaches a cent, when the sum is
 * reported as advertising revenue, as total revenue and to the social service.
 */
using Vantor.Services;

namespace Qorzen.Bundles.Internal.Analytics;

/// <summary>Sends named events and revenue to the app-analytics service, holding them back until it is ready.</summary>
public sealed class AppAnalyticsMgr : Singleton<AppAnalyticsMgr>
{
    private const string LAST_AD_REVENUE_KEY = "AD_REVENUE_001";
    private const float RevenueStep = 0.01f;
    private const string Dollars = "USD";

    private readonly StoredEvents stored = new();

    /// <summary>Advertising revenue that has not yet added up to a cent.</summary>
    public float LastADRevenue
    {
        get => Prefs.GetFloat(LAST_AD_REVENUE_KEY, 0);
        private set => Prefs.SetFloat(LAST_AD_REVENUE_KEY, value);
    }

    private static string PLATFORM => AdsHandler.SDK_NAME;

    /// <summary>
    /// Must run once only: a second call would subscribe the handlers again and count each
    /// impression's revenue twice. QZSDKBundleBehaviour.InitSDK guards that.
    /// </summary>
    public void Init()
    {
        Providers.AppAnalytics.CheckDependencies(OnDependenciesChecked);
        AdsHandler.Instance.OnRVPaidEvent += OnPaidEvent;
        AdsHandler.Instance.OnInterPaidEvent += OnPaidEvent;
        AdsHandler.Instance.OnBannerPaidEvent += OnPaidEvent;
    }

    /// <summary>Sends one event for each entry of the map, or the bare event without one.</summary>
    public void TrackEvent(string eventName, IReadOnlyDictionary<string, object>? eventParam)
    {
        // Only null gives the bare event here. An empty map sends nothing, as the loop below has
        // no entry to run for.
        if (eventParam is null)
        {
            Log_Event(eventName);
            return;
        }

        foreach (var (key, value) in eventParam)
        {
            stored.SendOrStore(StoredEvents.Kind.Map, () => Providers.AppAnalytics.LogEvent(eventName, (key, $"{value}")));
        }
    }

    /// <summary>
    /// The kind only decides the replay order: waiting bare events go first, then maps, then
    /// parameter lists.
    /// </summary>
    public void Log_Event(string eventName, params (string Key, object? Value)[] parameters) =>
        stored.SendOrStore(
            parameters.Length == 0 ? StoredEvents.Kind.Bare : StoredEvents.Kind.Parameters,
            () => Providers.AppAnalytics.LogEvent(eventName, parameters));

    public void Log_Purchase(StoreDelivery purchase, float defaultPrice)
    {
        Log_Event(
            IAppAnalytics.PurchaseEvent,
            (IAppAnalytics.TransactionId, purchase.TransactionId),
            (IAppAnalytics.Affiliation, "Local store"),
            (IAppAnalytics.Currency, purchase.Product.CurrencyCode),
            (IAppAnalytics.Value, $"{(double)purchase.Product.Price * SDKBundle.PRICE_MUL}"),
            (IAppAnalytics.Tax, ""),
            (IAppAnalytics.Shipping, ""),
            (IAppAnalytics.Coupon, ""));
        // The event above carries the store's price and currency, while the total is built from
        // defaultPrice and labelled as dollars.
        LogTotalRevenue(defaultPrice * SDKBundle.PRICE_MUL);
    }

    private void OnDependenciesChecked(bool available)
    {
        if (available)
        {
            QZLog.Log(QZSDKBundleBehaviour.TAG, "App analytics is ready");
            stored.TrackStoredEvent();
        }
        else
        {
            Log.Error("App analytics cannot start: its dependencies are unavailable.");
        }
    }

    private void OnPaidEvent(AdValue value, IAd ad)
    {
        double revenue = value.Revenue;
        (string, object?)[] parameters =
            [("ad_platform", PLATFORM), ("ad_source", ad.AdapterName), ("value", revenue), ("currency", value.CurrencyCode)];
        Log_Event("ad_impression", parameters);
        Log_Event("Ad_Impression_Revenue", parameters);

        // With 0.003 carried over, an impression of 0.004 makes 0.007, which is kept. A further
        // 0.005 makes 0.012, which is sent whole, and the carry returns to 0.
        var total = revenue + LastADRevenue;
        if (total < RevenueStep)
        {
            LastADRevenue = (float)total;
            return;
        }

        LastADRevenue = 0;
        LogTotalAdRevenue(total);
        LogTotalRevenue(total);
    }

    private void LogTotalAdRevenue(double total)
    {
        Log_Event("Total_Ads_Revenue_001", ("ad_platform", PLATFORM), ("value", total), ("currency", Dollars));
        SDKBundle.TrackSocialFakePurchaseEvent(
            (float)total, Dollars, new Dictionary<string, object> { ["ad_platform"] = PLATFORM });
    }

    private void LogTotalRevenue(double total) => Log_Event("Total_Revenue", ("value", total), ("currency", Dollars));
}
