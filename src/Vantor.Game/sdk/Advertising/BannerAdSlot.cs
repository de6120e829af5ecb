using Vantor.Services;

namespace Qorzen.Bundles.Internal;

/// <summary>The banner at the bottom of the screen. It loads when first asked for, and counts as shown once loaded.</summary>
public sealed class BannerAdSlot(AdsHandler handler, string unitId) : AdSlot(handler, unitId, "Banner", AdLogTexts.Banner)
{
    private const float DefaultHeight = 50;

    private IBannerAd? view;

    public bool IsBannerLoad { get; private set; }

    public bool IsBannerShow { get; private set; }

    public float Height => view?.HeightInPixels ?? DefaultHeight;

    public void Show()
    {
        if (IsBannerShow)
        {
            return;
        }

        if (IsBannerLoad)
        {
            view?.Show();
            IsBannerShow = true;
            Log.Info("【bannerAD show");
        }
        else
        {
            Load();
        }
    }

    public void Hide()
    {
        view?.Hide();
        IsBannerShow = false;
    }

    public void Destroy()
    {
        view?.Destroy();
        view = null;
        IsBannerLoad = IsBannerShow = false;
    }

    protected override void Request()
    {
        view ??= CreateView();
        IsBannerLoad = IsLoading = false;
        view.Load();
    }

    private IBannerAd CreateView()
    {
        var banner = Providers.Ads.CreateBanner(UnitId);
        TrackRevenue(banner);
        banner.Paid += _ => Providers.ProductAnalytics.AdShown(AdFormat.Banner, Providers.Ads.Name, "ad_Total_Banner_Showed");
        banner.Loaded += HandleLoaded;
        banner.LoadFailed += HandleFailedToLoad;
        banner.Opened += () => LogEvent(Texts.Opened);
        banner.Closed += HandleClosed;
        return banner;
    }

    private void HandleLoaded()
    {
        LogEvent(Texts.Loaded);
        IsBannerLoad = IsBannerShow = true;
        Report("Loaded");
    }

    private void HandleClosed()
    {
        LogEvent(Texts.Closed);
        IsBannerLoad = false;
        Load();
    }
}
