/*
 * Fades a mask in and out with a sound for each flash; Show first stops a warning that is still
 * running, so two never overlap.
 */
namespace Vantor_Fight;

/// <summary>The three red flashes that announce a boss.</summary>
public sealed class BossWarning(Node mask)
{
    private const int maxWarningCount = 3;
    private const float FadeSeconds = 0.3f;

    private readonly FadeGroup srWarningMask = mask.GetOrAdd<FadeGroup>();
    private Routine? coWarning;
    private Tween? tweenerWarning;

    public void Show()
    {
        Stop();
        coWarning = CoDelegator.Coroutine(Flash());
    }

    public void Stop()
    {
        // Killed before the alpha is reset, or the tween would overwrite the zero.
        tweenerWarning?.Kill();
        CoDelegator.StopCoroutineEx(coWarning);
        srWarningMask.Alpha = 0;
        srWarningMask.Node.Active = false;
    }

    private IEnumerator<Wait> Flash()
    {
        srWarningMask.Node.Active = true;
        // Converted once for all six fades, 1.8 seconds in total before conversion, so a change of
        // speed midway does not affect a warning already running.
        var seconds = SpeedUpCtrl.ToEngineSeconds(FadeSeconds);
        for (var warningCount = 0; warningCount < maxWarningCount; warningCount++)
        {
            SoundMgr.Instance.PlaySound("warning");
            yield return Wait.For(tweenerWarning = srWarningMask.TweenFade(1, seconds));
            yield return Wait.For(tweenerWarning = srWarningMask.TweenFade(0, seconds));
        }

        srWarningMask.Node.Active = false;
    }
}
