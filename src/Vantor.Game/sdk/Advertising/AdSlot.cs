/*
 * Runs the request cycle that the formats share. Load starts a routine that waits until AdsHandler
 * lets this format send a request, then calls the subclass's Request and holds back the other
 * formats. The subclass receives the network's answer and hands a failure to HandleFailedToLoad,
 * which asks again by itself.
 */
using Vantor.Services;

namespace Qorzen.Bundles.Internal;

/// <summary>
/// The loading of one format of advertisement: one request at a time, repeated with back-off until it succeeds.
/// </summary>
internal abstract class AdSlot(AdsHandler handler, RequestType type, string unitId, string formatName, AdLogTexts texts)
{
    public Action? Loaded { get; init; }

    public Action? LoadFailed { get; init; }

    public Action? Opened { get; init; }

    public Action? Closed { get; init; }

    public Action<AdValue, IAd>? Paid { get; init; }

    protected string UnitId => unitId;

    protected string FormatName => formatName;

    protected AdLogTexts Texts => texts;

    /// <summary>
    /// Load does nothing while this is true, so a subclass must clear it before HandleFailedToLoad
    /// runs, or no retry starts.
    /// </summary>
    protected bool IsLoading { get; set; }

    public void Load()
    {
        if (!IsLoading)
        {
            IsLoading = true;
            Routine.Start(RequestWhenDue());
        }
    }

    protected static void LogEvent(string name, string? error = null) =>
        Log.Info($"【{name} event received" + (error is null ? "" : $" with message: {error}"));

    protected abstract void Request();

    /// <summary>
    /// Format Banner and step Loaded give ad_Total_Banner_Loaded, with the details as further
    /// arguments.
    /// </summary>
    protected void Report(string step, params object[] details) =>
        AdTelemetry.Send([$"ad_Total_{formatName}_{step}", .. details]);

    protected void HandleFailedToLoad(string? error)
    {
        LogEvent(texts.FailedToLoad, error);
        LoadFailed?.Invoke();
        Report("LoadFailed", $"{error}");
        Load();
        handler.AddRequestFailTime(type);
    }

    protected void EndBackOff() => handler.RemoveRequestFailTime(type);

    private IEnumerator<Wait> RequestWhenDue()
    {
        // Asked again each frame, since a request of another format can lengthen this wait in the
        // meantime.
        while (!handler.IsReadyRequest(type))
        {
            yield return Wait.Frame;
        }

        Request();
        handler.AddRequestDelayTime(type);
        Log.Info(texts.Requested);
    }
}
