using Vantor.Services;

namespace Qorzen.Bundles.Internal;

/// <summary>Holds one advertisement that can be shown once, and loads the next when it has closed.</summary>
public abstract class FullScreenAdSlot(AdsHandler handler, string unitId, AdFormat format, string formatName, AdLogTexts texts)
    : AdSlot(handler, unitId, formatName, texts)
{
    private IFullScreenAd? current;

    public event Action? Closed;

    public bool IsReady => current is { CanShow: true };

    public void Show()
    {
        if (current is { CanShow: true })
        {
            Show(current);
        }
        else
        {
            Load();
        }
    }

    protected virtual void Show(IFullScreenAd ad) => ad.Show();

    protected virtual void HandleFailedToShow(string error) => Report("FailedShow", error);

    protected override void Request()
    {
        current?.Destroy();
        current = null;
        Providers.Ads.Load(format, UnitId, HandleLoadAnswer);
        Report("Request");
    }

    private void HandleLoadAnswer(IFullScreenAd? ad, string? error)
    {
        IsLoading = false;
        if (ad is null || error is not null)
        {
            HandleFailedToLoad(error);
            return;
        }

        current = ad;
        LogEvent(Texts.Loaded);
        Report("Loaded");
        Spacing.RemoveFailTime();
        TrackRevenue(ad);
        ad.Opened += HandleOpened;
        ad.Closed += HandleClosed;
        ad.FailedToShow += HandleFailedToShow;
    }

    private void HandleOpened()
    {
        LogEvent(Texts.Opened);
        AdTelemetry.SendOpened(format, FormatName);
    }

    private void HandleClosed()
    {
        LogEvent(Texts.Closed);
        Closed?.Invoke();
        Load();
    }
}
