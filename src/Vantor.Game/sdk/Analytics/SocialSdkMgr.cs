using Vantor.Services;

namespace Qorzen.Bundles.Internal.Analytics;

/// <summary>Sends app events to the social service, holding them back until it is initialised.</summary>
public sealed class SocialSdkMgr : Singleton<SocialSdkMgr>
{
    private readonly StoredEvents stored = new();

    /// <summary>The service has answered, even if with a failure: the next return to the foreground then tries again.</summary>
    public bool isInit { get; private set; }

    public void Init()
    {
        if (Providers.Social.IsInitialized)
        {
            Activate();
        }
        else
        {
            Providers.Social.Init(InitCallback, OnHideGame);
        }
    }

    public void TrackEvent(string eventName, IReadOnlyDictionary<string, object>? eventParam = null) => stored.SendOrStore(
        eventParam is null ? StoredEvents.Kind.Bare : StoredEvents.Kind.Map,
        () => Providers.Social.LogEvent(eventName, eventParam));

    /// <summary>Unlike an event, a purchase report is dropped while the service is not ready.</summary>
    public void Log_Purchase(float amount, string currency, IReadOnlyDictionary<string, object> eventParam)
    {
        if (stored.IsReady)
        {
            Providers.Social.LogPurchase(amount, currency, eventParam);
        }
    }

    private static void Activate()
    {
        Providers.Social.LogsAutomatically = false;
        Providers.Social.ActivateApp();
    }

    private static void OnHideGame(bool isGameShown) => Clock.TimeScale = isGameShown ? 1 : 0;

    private void InitCallback()
    {
        isInit = true;
        if (!Providers.Social.IsInitialized)
        {
            Log.Error("The social service failed to initialise.");
            return;
        }

        Activate();
        stored.TrackStoredEvent();
        QZLog.Log(QZSDKBundleBehaviour.TAG, "The social service is ready");
    }
}
