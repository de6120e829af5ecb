/*
 * Turns the network's answer into an advertisement that is ready to show, and keeps the supply
 * going. Request drops the old one and asks for a new one; HandleLoadAnswer stores it and hooks up
 * its events, or passes a failure to AdSlot, which retries. Closing the advertisement starts the
 * next load without the caller's help.
 */
using Vantor.Services;

namespace Qorzen.Bundles.Internal;

/// <summary>Holds one advertisement that can be shown once, and loads the next when it has closed.</summary>
internal abstract class FullScreenAdSlot(
    AdsHandler handler, RequestType type, string unitId, AdFormat format, string formatName, AdLogTexts texts)
    : AdSlot(handler, type, unitId, formatName, texts)
{
    private IFullScreenAd? current;

    public bool IsReady => current is { CanShow: true };

    public void Show()
    {
        if (current is { CanShow: true })
        {
            Show(current);
        }
        else
        {
            // This only loads: the advertisement is not shown when it arrives, and the caller must
            // ask again.
            Load();
        }
    }

    protected virtual void Show(IFullScreenAd ad) => ad.Show();

    protected virtual void HandleFailedToShow(string error) => Report("FailedShow", error);

    protected override void Request()
    {
        // A used advertisement is released here, when the next request goes out, and not when it
        // closes.
        current?.Destroy();
        current = null;
        Providers.Ads.Load(format, UnitId, HandleLoadAnswer);
        Report("Request");
    }

    private void HandleLoadAnswer(IFullScreenAd? ad, string? error)
    {
        // Cleared first, or the Load inside HandleFailedToLoad would do nothing.
        IsLoading = false;
        if (ad is null || error is not null)
        {
            HandleFailedToLoad(error);
            return;
        }

        current = ad;
        Providers.ProductAnalytics.SubscribeToImpressions(UnitId, ad);
        LogEvent(Texts.Loaded);
        Loaded?.Invoke();
        Report("Loaded");
        EndBackOff();
        ad.Paid += value => Paid?.Invoke(value, ad);
        ad.Opened += HandleOpened;
        ad.Closed += HandleClosed;
        ad.FailedToShow += HandleFailedToShow;
    }

    private void HandleOpened()
    {
        LogEvent(Texts.Opened);
        AdTelemetry.SendOpened(format, FormatName);
        Opened?.Invoke();
    }

    private void HandleClosed()
    {
        LogEvent(Texts.Closed);
        Closed?.Invoke();
        Load();
    }
}
