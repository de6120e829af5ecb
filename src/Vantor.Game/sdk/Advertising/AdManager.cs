using Qorzen.Bundles.Internal;

namespace Qorzen;

/// <summary>Decides whether an advertisement is shown, pays the reward of a watched one and keeps the lifetime counts.</summary>
public sealed class AdManager : SingletonMonoBehavior<AdManager>
{
    private const string REWARD_AD_COUNT = "PLAYER_AD_COUNT";
    private const string INTERSTITIAL_AD_COUNT = "PLAYER_INTERSTITIAL_AD_COUNT";
    private const string REMOVE_AD_KEY = "REMOVE_NO_KEY";
    private const float DelayRewardTime = 0.1f;

    private readonly WaitLogEvent interLogEvent = new();
    private readonly WaitLogEvent rewardLogEvent = new();
    private readonly InterstitialPacing pacing = new();
    private string? adName;
    private Action? rewardDoneCallBack;
    private Action? rewardFailedCallBack;

    public int RewardAdCount => Prefs.GetInt(REWARD_AD_COUNT, 0);

    public int InterstitialAdCount => Prefs.GetInt(INTERSTITIAL_AD_COUNT, 0);

    public bool IsRemoveAD => Prefs.GetInt(REMOVE_AD_KEY, -1) == 1;

    public bool IsPlayingAD { get; private set; }

    private static AdsHandler Handler => AdsHandler.Instance;

    public void Init()
    {
        pacing.Start(SDKBundle.SDKSettings);
        Handler.Interstitial.Closed += OnInterClose;
        Handler.Rewarded.Closed += () => IsPlayingAD = false;
        Handler.Rewarded.Earned += OnRVRewardUser;
        Handler.Rewarded.FailedToShow += OnRVFailedToShow;
        Handler.Init();
    }

    public bool IsRewardADReady() => IsRemoveAD || Handler.Rewarded.IsReady;

    public void ShowRewardAD(string name, Action doneCallBack, Action? failedCallBack = null)
    {
        if (rewardLogEvent.IsReadyLogEvent())
        {
            AdTelemetry.Send($"ad_{name}_Reward_BtnClick");
        }

        if (IsRewardADReady())
        {
            (adName, rewardDoneCallBack, rewardFailedCallBack) = (name, doneCallBack, failedCallBack);
            AdTelemetry.SendRewardStarted(name);
            Handler.Rewarded.Show();
            IsPlayingAD = true;
        }
        else if (rewardLogEvent.IsReadyLogEvent())
        {
            rewardLogEvent.AddDelayTime();
            AdTelemetry.Send("ad_Total_Reward_Not_Load");
            AdTelemetry.Send($"ad_{name}_Reward_Not_Load");
        }
    }

    public bool IsInterstitialCanShow() => !IsRemoveAD && pacing.IsDue && Handler.Interstitial.IsReady;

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
        else if (Handler.Interstitial.IsReady)
        {
            Handler.Interstitial.Show();
            Count("Interstitial", INTERSTITIAL_AD_COUNT);
            pacing.ResetInterTime();
            IsPlayingAD = true;
        }
        else if (interLogEvent.IsReadyLogEvent())
        {
            interLogEvent.AddDelayTime();
            AdTelemetry.Send("ad_Total_Interstitial_Not_Load");
        }
    }

    public void RemoveAds()
    {
        Prefs.SetInt(REMOVE_AD_KEY, 1);
        Log.Info("【Remove Inter AD Success!");
    }

    protected override void OnFrame()
    {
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

    private static void Count(string format, string key)
    {
        var count = Prefs.GetInt(key, 0) + 1;
        Prefs.SetInt(key, count);
        if (count is 1 or 5 or 10 or 15 or 20)
        {
            SDKBundle.TrackCampaignEvent($"ad_{format}_Count_{count}");
        }
    }

    private void OnInterClose()
    {
        IsPlayingAD = false;
        pacing.ResetInterTime();
    }

    private void OnRVRewardUser()
    {
        Count("Reward", REWARD_AD_COUNT);
        AdTelemetry.Send($"ad_{adName}_Reward_Done");
        adName = null;
        Routine.Start(CoDeleyRewardDone());
    }

    private IEnumerator<Wait> CoDeleyRewardDone()
    {
        yield return Wait.Seconds(DelayRewardTime);
        rewardDoneCallBack?.Invoke();
        rewardDoneCallBack = null;
        pacing.ResetInterTime();
    }

    private void OnRVFailedToShow()
    {
        IsPlayingAD = false;
        AdTelemetry.Send($"ad_{adName}_Reward_FailedShow");
        rewardFailedCallBack?.Invoke();
        rewardFailedCallBack = null;
    }
}
