using Vantor.Services;

namespace Qorzen.Bundles.Internal;

/// <summary>
/// The loading of one format of advertisement: one request at a time, repeated with back-off until it succeeds.
/// </summary>
public abstract class AdSlot(AdsHandler handler, string unitId, string formatName, AdLogTexts texts)
{
    public WaitRequest Spacing { get; } = new();

    protected string UnitId => unitId;

    protected string FormatName => formatName;

    protected AdLogTexts Texts => texts;

    protected bool IsLoading { get; set; }

    public void Load()
    {
        if (!IsLoading)
        {
            IsLoading = true;
            Routine.Start(RequestWhenDue());
        }
    }

    protected abstract void Request();

    protected void Report(string step, params object[] details) =>
        AdTelemetry.Send([$"ad_Total_{formatName}_{step}", .. details]);

    protected static void LogEvent(string name, string? error = null) =>
        Log.Info($"【{name} event received" + (error is null ? "" : $" with message: {error}"));

    protected void TrackRevenue(IAd ad)
    {
        Providers.ProductAnalytics.SubscribeToImpressions(unitId, ad);
        ad.Paid += value => handler.ReportPaid(value, ad);
    }

    protected void HandleFailedToLoad(string? error)
    {
        LogEvent(texts.FailedToLoad, error);
        Report("LoadFailed", $"{error}");
        Load();
        Spacing.AddFailTime();
    }

    private IEnumerator<Wait> RequestWhenDue()
    {
        while (!Spacing.IsReadyRequest())
        {
            yield return Wait.Frame;
        }

        Request();
        handler.AddRequestDelayTime(this);
        Log.Info(texts.Requested);
    }
}
