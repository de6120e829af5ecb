/*
 * Stands between the game and AdsHandler: callers ask here for an advertisement, and the handler's
 * events come back here to end it. Init has to run first, as it starts the pacing and subscribes
 * to those events. ShowRewardAD keeps its two callbacks in fields until the reward or the failure
 * event runs one of them. Interstitials have no callback; the removal flag and the pacing decide
 * whether they appear. IsPlayingAD is set by the show calls and cleared by the close and failure
 * events.
 */
using Qorzen.Bundles.Internal;

namespace Qorzen;

/// <summary>Decides whether an advertisement is shown, pays the reward of a watched one and keeps the lifetime counts.</summary>
public sealed class AdManager : SingletonMonoBehavior<AdManager>
{
    private const string REWARD_AD_COUNT = "PLAYER_AD_COUNT";
    private const string INTERSTITIAL_AD_COUNT = "PLAYER_INTERSTITIAL_AD_COUNT";
    private const string REMOVE_AD_KEY = "REMOVE_NO_KEY";
    private const float DelayRewardTime = 0.1f;

    /// <summary>
    /// Counts are matched exactly: the step from 4 to 5 rewarded ads sends ad_Reward_Count_5, the
    /// step from 5 to 6 sends nothing.
    /// </summary>
    private static readonly int[] adCountList = [1, 5, 10, 15, 20];

    private readonly WaitLogEvent interLogEvent = new();
    private readonly WaitLogEvent rewardLogEvent = new();
    private readonly InterstitialPacing pacing = new();
    private Action? rewardDoneCallBack;
    private Action? rewardFailedCallBack;

    public int RewardAdCount
    {
        get => Prefs.GetInt(REWARD_AD_COUNT, 0);
        private set
        {
            LogAdCount("Reward", value);
            Prefs.SetInt(REWARD_AD_COUNT, value);
        }
    }

    public int InterstitialAdCount
    {
        get => Prefs.GetInt(INTERSTITIAL_AD_COUNT, 0);
        private set
        {
            LogAdCount("Interstitial", value);
            Prefs.SetInt(INTERSTITIAL_AD_COUNT, value);
        }
    }

    /// <summary>
    /// Only a stored 1 counts; the default of -1 for a missing key means that ads have not been
    /// removed.
    /// </summary>
    public bool IsRemoveAD => Prefs.GetInt(REMOVE_AD_KEY, -1) == 1;

    public bool IsPlayingAD { get; private set; }

    /// <summary>The placement of the rewarded advertisement that is being shown.</summary>
    public string? AdName { get; private set; }

    private static AdsHandler Handler => AdsHandler.Instance;

    public void Init()
    {
        pacing.Start();
        // Subscribed before Handler.Init so that no event raised during start-up is missed. A
        // second Init would add each handler again and count each reward twice.
        Handler.OnInterCloseEvent += OnInterClose;
        Handler.OnRVCloseEvent += OnRVClose;
        Handler.OnRVRewardUserEvent += OnRVRewardUser;
        Handler.OnRVFailedToShowEvent += OnRVFailedToShow;
        Handler.Init();
    }

    public bool IsRewardADReady() => IsRemoveAD || Handler.IsRewardADReady();

    public void ShowRewardAD(string name, Action doneCallBack, Action? failedCallBack = null)
    {
        if (rewardLogEvent.IsReadyLogEvent())
        {
            AdTelemetry.Send($"ad_{name}_Reward_BtnClick");
        }

        if (IsRewardADReady())
        {
            (AdName, rewardDoneCallBack, rewardFailedCallBack) = (name, doneCallBack, failedCallBack);
            // Name and callbacks are already stored at this point, because the handler's events
            // read them once the show call is made.
            AdTelemetry.SendRewardStarted(name);
            Handler.ShowRewardAD();
            IsPlayingAD = true;
        }
        else if (rewardLogEvent.IsReadyLogEvent())
        {
            // Starts the wait that mutes both this report and the click report above, so repeated
            // taps with nothing loaded do not flood the statistics.
            rewardLogEvent.AddDelayTime();
            AdTelemetry.Send("ad_Total_Reward_Not_Load");
            AdTelemetry.Send($"ad_{name}_Reward_Not_Load");
        }
    }

    public bool IsInterstitialADReady() => Handler.IsInterstitialADReady();

    public bool IsInterstitialCanShow() => !IsRemoveAD && pacing.IsDue && IsInterstitialADReady();

    public void ShowInterstitialAD()
    {
        if (pacing.InOpeningWait)
        {
            Log.Info("【Skip Inter! CutDown Open Time");
        }
        else if (IsRemoveAD || !pacing.IsDue)
        {
            Log.Info($"【Skip Inter! IsRemoveAD_{IsRemoveAD}:InterTime_{pacing.IsDue}");
        }
        else if (IsInterstitialADReady())
        {
            Handler.ShowInterstitialAD();
            // Counted when the show is requested, not when the ad opens. The pacing is reset here
            // and again in OnInterClose, so the time spent watching does not use up the next gap.
            InterstitialAdCount++;
            pacing.ResetInterTime();
            IsPlayingAD = true;
        }
        else if (interLogEvent.IsReadyLogEvent())
        {
            interLogEvent.AddDelayTime();
            AdTelemetry.Send("ad_Total_Interstitial_Not_Load");
        }
    }

    public bool IsBannerADReady() => Handler.IsBannerLoad;

    public void ShowBannerAD() => Handler.ShowBanner();

    public void HideBannerAD() => Handler.HideBanner();

    public void DestoryannerAD() => Handler.DestroyBanner();

    public float GetBannerHeigh() => Handler.GetBannerHeigh();

    public void RemoveAds()
    {
        Prefs.SetInt(REMOVE_AD_KEY, 1);
        Log.Info("【Remove Inter AD Success!");
    }

    protected override void OnFrame()
    {
        // The log waits and the pacing get no updates until the handler is initialised.
        if (!Handler.IsInitSuccess)
        {
            return;
        }

        interLogEvent.Update();
        rewardLogEvent.Update();
        if (!IsRemoveAD)
        {
            pacing.Update();
        }
    }

    private static void LogAdCount(string name, int count)
    {
        if (adCountList.Contains(count))
        {
            AdTelemetry.SendToCampaigns($"ad_{name}_Count_{count}");
        }
    }

    private void OnRVClose() => IsPlayingAD = false;

    private void OnInterClose()
    {
        IsPlayingAD = false;
        pacing.ResetInterTime();
    }

    private void OnRVRewardUser()
    {
        RewardAdCount++;
        AdTelemetry.Send($"ad_{AdName}_Reward_Done");
        // Cleared only after the report above has used it.
        AdName = null;
        Routine.Start(CoDeleyRewardDone());
    }

    private IEnumerator<Wait> CoDeleyRewardDone()
    {
        // The callback runs 0.1 seconds after the reward event and is dropped afterwards, so that
        // one reward is paid once.
        yield return Wait.Seconds(DelayRewardTime);
        rewardDoneCallBack?.Invoke();
        rewardDoneCallBack = null;
        pacing.ResetInterTime();
    }

    private void OnRVFailedToShow()
    {
        IsPlayingAD = false;
        AdTelemetry.Send($"ad_{AdName}_Reward_FailedShow");
        rewardFailedCallBack?.Invoke();
        rewardFailedCallBack = null;
    }
}
