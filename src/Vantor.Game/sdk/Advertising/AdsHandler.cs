using Vantor.Services;

namespace Qorzen.Bundles.Internal;

/// <summary>
/// Starts the advertising network and keeps one advertisement of each format loaded, their requests spaced apart.
/// </summary>
public sealed class AdsHandler : SingletonMonoBehavior<AdsHandler>
{
    private readonly AdSlot[] slots;

    public AdsHandler()
    {
        var settings = SDKBundle.SDKSettings;
        Interstitial = new InterstitialAdSlot(this, settings.androidInterstitialAdUnitID);
        Rewarded = new RewardedAdSlot(this, settings.androidRewardAdUnitID);
        Banner = new BannerAdSlot(this, settings.androidBannerAdUnitID);
        slots = [Interstitial, Rewarded, Banner];
    }

    /// <summary>The revenue of an impression of any format, with the adapter that served it.</summary>
    public event Action<AdValue, string>? OnPaidEvent;

    public InterstitialAdSlot Interstitial { get; }

    public RewardedAdSlot Rewarded { get; }

    public BannerAdSlot Banner { get; }

    public bool IsInitSuccess { get; private set; }

    public void Init()
    {
        Providers.Ads.Initialize(() =>
        {
            Log.Info("【The advertising network is initialised】");
            Interstitial.Load();
            Rewarded.Load();
        });
        Log.Info("【Ads Initialized】");
        IsInitSuccess = true;
    }

    internal void AddRequestDelayTime(AdSlot requester)
    {
        foreach (var slot in slots.Where(slot => slot != requester))
        {
            slot.Spacing.AddDelayTime();
        }
    }

    internal void ReportPaid(AdValue value, IAd ad) => OnPaidEvent?.Invoke(value, ad.AdapterName);

    protected override void OnFrame()
    {
        foreach (var slot in slots)
        {
            slot.Spacing.Update();
        }
    }
}
