/*
 * Keeps a single banner view and reuses it for each request until Destroy drops it. Show displays
 * a loaded banner at once; otherwise it starts a load, and HandleBannerAdLoaded marks the banner
 * as shown when that succeeds. The isShown flag keeps Shown from being raised again when a banner
 * is reloaded while on display; Hide and Destroy reset it.
 */
using Vantor.Services;

namespace Qorzen.Bundles.Internal;

/// <summary>The banner at the bottom of the screen. It loads when first asked for, and counts as shown once loaded.</summary>
internal sealed class BannerAdSlot(AdsHandler handler, string unitId)
    : AdSlot(handler, RequestType.Banner, unitId, "Banner", AdLogTexts.Banner)
{
    private const float DefaultHeight = 50;

    private IBannerAd? view;
    private bool isShown;

    public Action? Shown { get; init; }

    public Action? Hidden { get; init; }

    public bool IsLoaded { get; private set; }

    /// <summary>
    /// Before the first request and after Destroy there is no view, and the height is given as 50.
    /// </summary>
    public float Height => view?.HeightInPixels ?? DefaultHeight;

    public void Show()
    {
        if (isShown)
        {
            return;
        }

        if (IsLoaded)
        {
            view?.Show();
            MarkShown();
        }
        else
        {
            Load();
        }
    }

    public void Hide()
    {
        view?.Hide();
        isShown = false;
        Hidden?.Invoke();
    }

    public void Destroy()
    {
        view?.Destroy();
        view = null;
        IsLoaded = isShown = false;
    }

    protected override void Request()
    {
        view ??= CreateView();
        // IsLoading ends here, before the network answers, because the failure handler calls Load,
        // which would otherwise do nothing. IsLoaded stays false until the new banner arrives.
        IsLoaded = IsLoading = false;
        view.Load();
    }

    private IBannerAd CreateView()
    {
        var banner = Providers.Ads.CreateBanner(UnitId);
        Providers.ProductAnalytics.SubscribeToImpressions(UnitId, banner);
        // The Paid event brings only the value, so the lambda adds the banner it came from.
        banner.Paid += value => HandleBannerPaid(value, banner);
        banner.Loaded += HandleBannerAdLoaded;
        banner.LoadFailed += HandleFailedToLoad;
        banner.Opened += HandleBannerAdOpened;
        banner.Closed += HandleBannerAdClosed;
        return banner;
    }

    private void MarkShown()
    {
        isShown = true;
        Log.Info("【bannerAD show");
        Shown?.Invoke();
    }

    private void HandleBannerPaid(AdValue value, IAd banner)
    {
        Log.Info("【HandleBannerPaid event");
        Paid?.Invoke(value, banner);
        Providers.ProductAnalytics.AdShown(AdFormat.Banner, AdsHandler.SDK_NAME, "ad_Total_Banner_Showed");
    }

    private void HandleBannerAdLoaded()
    {
        LogEvent(Texts.Loaded);
        IsLoaded = true;
        if (!isShown)
        {
            MarkShown();
        }

        Loaded?.Invoke();
        Report("Loaded");
    }

    private void HandleBannerAdOpened()
    {
        LogEvent(Texts.Opened);
        Opened?.Invoke();
    }

    private void HandleBannerAdClosed()
    {
        LogEvent(Texts.Closed);
        // The isShown flag is left as it is, so a replacement for a displayed banner loads without
        // a second Shown event.
        IsLoaded = false;
        Closed?.Invoke();
        Load();
    }
}
