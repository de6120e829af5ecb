/*
 * Owns one slot for each format and is the point through which AdManager reaches them. Calls go
 * down to the slots; what happens in a slot comes back through the callbacks set in the
 * constructor and is raised as an event of this class. The slots share waitRequestList: they ask
 * IsReadyRequest before a request, delay the other formats after it, and add to their own wait
 * when a load fails. OnFrame runs these waits down. Init starts the network, whose callback loads
 * the first interstitial and rewarded advertisements.
 */
using Vantor.Services;

namespace Qorzen.Bundles.Internal;

/// <summary>
/// Starts the advertising network and keeps one advertisement of each format loaded, their requests spaced apart.
/// </summary>
public sealed class AdsHandler : SingletonMonoBehavior<AdsHandler>
{
    /// <summary>
    /// WaitOf uses the enum value as the index, so RequestType must count up from 0 without gaps;
    /// GetValues returns the values in ascending order.
    /// </summary>
    private readonly WaitRequest[] waitRequestList = [.. Enum.GetValues<RequestType>().Select(type => new WaitRequest(type))];
    private readonly InterstitialAdSlot interAd;
    private readonly RewardedAdSlot rewardedAd;
    private readonly BannerAdSlot bannerAD;

    public AdsHandler()
    {
        // The lambdas look the event up when they run, so subscribers added after construction, as
        // in AdManager.Init, are reached too.
        interAd = new(this, SDKBundle.GetInterUnitID())
        {
            Loaded = () => OnInterLoadSucceedEvent?.Invoke(),
            LoadFailed = () => OnInterLoadFailEvent?.Invoke(),
            Opened = () => OnInterShownEvent?.Invoke(),
            Closed = () => OnInterCloseEvent?.Invoke(),
            Paid = (value, ad) => OnInterPaidEvent?.Invoke(value, ad),
        };
        rewardedAd = new(this, SDKBundle.GetRewardUnitID())
        {
            Loaded = () => OnRVLoadSucceedEvent?.Invoke(),
            LoadFailed = () => OnRVLoadFailedEvent?.Invoke(),
            Opened = () => OnRVShownEvent?.Invoke(),
            Earned = () => OnRVRewardUserEvent?.Invoke(),
            FailedToShow = () => OnRVFailedToShowEvent?.Invoke(),
            Closed = () => OnRVCloseEvent?.Invoke(),
            Paid = (value, ad) => OnRVPaidEvent?.Invoke(value, ad),
        };
        // A banner's Opened is passed on as the click event; the shown and hide events come from
        // the slot's own bookkeeping, not from the network.
        bannerAD = new(this, SDKBundle.GetBannerUnitID())
        {
            Loaded = () => OnBannerLoadEvent?.Invoke(),
            LoadFailed = () => OnBannerLoadFailEvent?.Invoke(),
            Shown = () => OnBannerShownEvent?.Invoke(),
            Hidden = () => OnBannerAdHideEvent?.Invoke(),
            Opened = () => OnBannerClickEvent?.Invoke(),
            Closed = () => OnBannerCloseEvent?.Invoke(),
            Paid = (value, ad) => OnBannerPaidEvent?.Invoke(value, ad),
        };
    }

    public event Action? OnADInitEvent;

    public event Action? OnInterLoadSucceedEvent;
    public event Action? OnInterLoadFailEvent;
    public event Action? OnInterShownEvent;
    public event Action? OnInterCloseEvent;
    public event Action<AdValue, IAd>? OnInterPaidEvent;

    public event Action? OnRVLoadSucceedEvent;
    public event Action? OnRVLoadFailedEvent;
    public event Action? OnRVShownEvent;
    public event Action? OnRVRewardUserEvent;
    public event Action? OnRVFailedToShowEvent;
    public event Action? OnRVCloseEvent;
    public event Action<AdValue, IAd>? OnRVPaidEvent;

    public event Action? OnBannerLoadEvent;
    public event Action? OnBannerLoadFailEvent;
    public event Action? OnBannerShownEvent;
    /// <summary>
    /// Raised by each HideBanner call, even when no banner exists.
    /// </summary>
    public event Action? OnBannerAdHideEvent;
    public event Action? OnBannerClickEvent;
    public event Action? OnBannerCloseEvent;
    public event Action<AdValue, IAd>? OnBannerPaidEvent;

    public static string SDK_NAME => Providers.Ads.Name;

    public bool IsInitSuccess { get; private set; }

    public bool IsBannerLoad => bannerAD.IsLoaded;

    public void Init()
    {
        Providers.Ads.Initialize(() =>
        {
            Log.Info("【The advertising network is initialised】");
            // These two are loaded ahead of need, so that one can be at hand when the game asks.
            // The banner is left out and loads when ShowBanner or LoadBenner is called.
            LoadInterAD();
            LoadRewardAD();
        });
        OnADInitEvent?.Invoke();
        Log.Info("【Ads Initialized】");
        IsInitSuccess = true;
    }

    public void LoadRewardAD() => rewardedAd.Load();

    public bool IsRewardADReady() => rewardedAd.IsReady;

    public void ShowRewardAD() => rewardedAd.Show();

    public void LoadInterAD() => interAd.Load();

    public bool IsInterstitialADReady() => interAd.IsReady;

    public void ShowInterstitialAD() => interAd.Show();

    public void LoadBenner() => bannerAD.Load();

    public void ShowBanner() => bannerAD.Show();

    public void HideBanner() => bannerAD.Hide();

    public void DestroyBanner() => bannerAD.Destroy();

    public float GetBannerHeigh() => bannerAD.Height;

    public bool IsReadyRequest(RequestType type) => WaitOf(type).IsReadyRequest();

    /// <summary>Holds back the requests of the two other formats.</summary>
    public void AddRequestDelayTime(RequestType type)
    {
        foreach (var wait in waitRequestList.Where(wait => wait.CurType != type))
        {
            wait.AddDelayTime();
        }
    }

    /// <summary>
    /// Touches the wait of this format alone, so the failure itself does not slow down the others.
    /// </summary>
    public void AddRequestFailTime(RequestType type) => WaitOf(type).AddFailTime();

    public void RemoveRequestFailTime(RequestType type) => WaitOf(type).RemoveFailTime();

    protected override void OnFrame()
    {
        foreach (var wait in waitRequestList)
        {
            wait.Update();
        }
    }

    private WaitRequest WaitOf(RequestType type) => waitRequestList[(int)type];
}
