/*
 * Writes the label when the component is enabled and again on each tick of its timer, taking the
 * entitlement's end from NotAdsMgr.
 */
namespace Vantor;

/// <summary>Shows on its label how long a timed no-ads entitlement still lasts.</summary>
public sealed class NotAdsTxtProxy : Component
{
    private readonly IntervalTimer refresh = new(1);

    protected override void OnEnabled() => RefreshTime();

    protected override void OnFrame()
    {
        if (refresh.Tick())
        {
            RefreshTime();
        }
    }

    private void RefreshTime()
    {
        refresh.Restart();
        var noAds = NotAdsMgr.Instance;
        // An end of 0 stands for a permanent entitlement or none, so neither has a remaining time
        // to format.
        var text = noAds.RemoveADTime == 0 ? RefLanguage.GetValue("Sold out") : MyDateMgr.GetTimeStr(noAds.GetLimitTime());
        Util.SetNormalText(Node.Get<Label>(), text);
    }
}
