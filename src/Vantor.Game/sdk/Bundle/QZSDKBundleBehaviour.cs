/*
 * Builds the bundle's root node and takes the game from consent to running services. OnCreated
 * checks the node's place, the settings and whether another bundle is live, and only then calls
 * Start. Start asks for consent and begins the wait that OnFrame counts. The consent event and the
 * end of that wait both lead to InitSDK, which does its work once.
 */
using Qorzen.Bundles.Internal.Analytics;
using Qorzen.Bundles.Internal.GDPR;
using Vantor.Services;

namespace Qorzen.Bundles.Internal;

/// <summary>
/// The bundle's root object. It asks for consent, and starts analytics and advertising at the first answer,
/// or after a minute without one.
/// </summary>
public sealed class QZSDKBundleBehaviour : Component
{
    public const string TAG = "QZSDKBundle";

    private const float waitCallBackTime = 60;

    private float curWaitCallBackTime;
    private bool isWaitCallBack;

    public QZLogLevel QZLogLevel { get; set; } = QZLogLevel.DEBUG;

    public bool IsInitialized { get; private set; }

    [Template("Scene/SDKBundle")]
    private static Node Template()
    {
        var root = new Node("SDKBundle");
        root.Add<CrashCallBack>();
        root.Add<QZSDKBundleBehaviour>();
        return root;
    }

    protected override void OnCreated()
    {
        LocalProviders.Current.Presenter = new SheetPresenter();
        if (Node.Parent != Scene.Root)
        {
            QZLog.LogE(TAG, "The bundle object has to be at the root level.");
        }
        else if (SDKBundleSettings.Load() is not { } settings)
        {
            QZLog.LogE(TAG, "Can't find QZSDKBundle Settings file.");
        }
        else if (PerGame<Live>.Value.Bundle is not null)
        {
            // A bundle is already registered for this game, so this later copy removes its whole
            // node and leaves the first one running.
            Node.Destroy();
        }
        else
        {
            Start(settings);
        }
    }

    protected override void OnFrame()
    {
        if (isWaitCallBack && (curWaitCallBackTime += Clock.DeltaTime) >= waitCallBackTime)
        {
            InitSDK();
        }
    }

    protected override void OnFocusChanged(bool focused)
    {
        // Lets the social service try again after a failed start, or activate again if it is
        // running.
        if (focused)
        {
            AnalyticsManager.OnApplicationResume();
        }
    }

    private void Start(SDKBundleSettings settings)
    {
        // Registered before anything else starts, so that a second bundle created from here on
        // finds this one and gives way.
        PerGame<Live>.Value.Bundle = this;
        Node.Add<QZSDKTime>();
        if (settings.enableFPS)
        {
            Node.Add<FrameRateOverlay>();
        }

        QZLog.Log(TAG, "Initializing GDPR");
        isWaitCallBack = true;
        // Subscribed before Init, so that an answer given during that call is not missed.
        ConsentMgr.Instance.ConsentCallBackEvent += OnConsetnCallBack;
        ConsentMgr.Instance.Init();
        QZLog.Initialize(QZLogLevel);
        AnalyticsManager.InstantiateProductAnalytics();
    }

    // No desktop asks for permission to track, so nothing else stands between consent and the services.
    private void OnConsetnCallBack()
    {
        curWaitCallBackTime = 0;
        InitSDK();
    }

    private void InitSDK()
    {
        // An answer can still come after the minute has run out, and consent may be reported more
        // than once. Starting again would subscribe the analytics handlers twice.
        if (IsInitialized)
        {
            return;
        }

        IsInitialized = true;
        isWaitCallBack = false;
        // Analytics goes first because its managers subscribe to the paid events of AdsHandler,
        // and so are listening before AdManager starts.
        AnalyticsManager.Initialize();
        QZLog.Log(TAG, "Initializing Analytics");
        AdManager.Instance.Init();
        QZLog.Log(TAG, "Initializing Ads");
    }

    private sealed class Live
    {
        public QZSDKBundleBehaviour? Bundle { get; set; }
    }
}
