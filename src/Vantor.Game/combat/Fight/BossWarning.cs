namespace Vantor_Fight;

/// <summary>The three red flashes that announce a boss.</summary>
public sealed class BossWarning(SpriteRenderer srWarningMask)
{
    private const int maxWarningCount = 3;
    private const float FadeSeconds = 0.3f;

    private Routine? coWarning;
    private Tween? tweenerWarning;

    public void Show()
    {
        Stop();
        coWarning = CoDelegator.Coroutine(Flash());
    }

    public void Stop()
    {
        tweenerWarning?.Kill();
        CoDelegator.StopCoroutineEx(coWarning);
        SetAlpha(0);
        srWarningMask.Node.Active = false;
    }

    private IEnumerator<Wait> Flash()
    {
        srWarningMask.Node.Active = true;
        var seconds = SpeedUpCtrl.ToEngineSeconds(FadeSeconds);
        for (var warningCount = 0; warningCount < maxWarningCount; warningCount++)
        {
            SoundMgr.Instance.PlaySound("warning");
            yield return Wait.For(tweenerWarning = Tween.Value(0f, 1f, seconds, SetAlpha));
            yield return Wait.For(tweenerWarning = Tween.Value(1f, 0f, seconds, SetAlpha));
        }

        srWarningMask.Node.Active = false;
    }

    private void SetAlpha(float alpha) => srWarningMask.Color = srWarningMask.Color.WithAlpha(alpha);
}
