/*
 * Stands in for an advertising network without any outside service. Loading decides how a load is
 * answered and Showing how a full-screen advertisement runs, while the advertisements read
 * Impression from here when they report revenue.
 */
namespace Vantor.Services;

/// <summary>Serves a short placeholder in place of every advertisement.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    public const string LoadError = "No fill";
    public const string ShowError = "Could not be shown";

    public string Name => "LocalAds";

    public Reply Loading { get; set; }

    public AdShowing Showing { get; set; }

    /// <summary>The make-believe revenue of one impression.</summary>
    public AdValue Impression { get; set; } = new(4000, "USD");

    public void Initialize(Action completed) => NextFrame.Run(completed);

    public void Load(AdFormat format, string unitId, Action<IFullScreenAd?, string?> completed) =>
        AnswerLoad(() => completed(new LocalFullScreenAd(this), null), error => completed(null, error));

    public IBannerAd CreateBanner(string unitId) => new LocalBannerAd(this);

    /// <summary>
    /// Loading is read when the answer is due, not when the load is asked for, so a change in
    /// between still counts. A reply other than Succeed or Fail runs neither callback, and the load
    /// stays unanswered.
    /// </summary>
    internal void AnswerLoad(Action loaded, Action<string> failed) => NextFrame.Run(() =>
    {
        if (Loading == Reply.Succeed)
        {
            loaded();
        }
        else if (Loading == Reply.Fail)
        {
            failed(LoadError);
        }
    });
}
