namespace Vantor;

// Tweens and delays.
public static partial class MyToolMgr
{
    public static Tween DoNumber(
        double start, double end, float duration, Action<double>? action, Ease easeType = default,
        bool ignoreTimeScale = false) =>
        Tween.Value(start, end, duration, action ?? (_ => { })).WithEase(easeType).Unscaled(ignoreTimeScale);

    public static Tween DoNumber(
        int start, int end, float duration, Action<int>? action, Ease easeType = default,
        bool ignoreTimeScale = false) =>
        Tween.Value(start, end, duration, action ?? (_ => { })).WithEase(easeType).Unscaled(ignoreTimeScale);

    /// <summary>Grows an object out of nothing, or shrinks it away and hides it.</summary>
    public static Tween ShowScale(Node node, bool show, float scale, float time)
    {
        Util.SetScale(node, show ? 0 : scale);
        node.Active |= show;
        return node.TweenScale(new Vector3(show ? scale : 0), time).OnComplete(() => node.Active = show);
    }

    /// <summary>
    /// Keeps a tween in <paramref name="field"/> and runs it on the game-speed clock. <paramref name="action"/> takes the
    /// place of the tween's own completion callback.
    /// </summary>
    public static void SetTweener(Tween tween, Action? action, ref Tween? field)
    {
        field = tween;
        SpeedUpCtrl.Instance.AddTweener(tween, action);
    }

    public static void TweenerKill(Tween? tween)
    {
        if (tween is not null)
        {
            tween.Kill();
            SpeedUpCtrl.Instance.RecycleTweener(tween);
        }
    }

    public static void TweenerComplete(Tween? tween)
    {
        if (tween is not null)
        {
            tween.Complete();
            SpeedUpCtrl.Instance.RecycleTweener(tween);
        }
    }

    /// <summary>Calls back after a delay in engine time, which goes on while the fight is paused.</summary>
    public static Routine DelayCallBack(Action? callBack, float delayTime) => CoDelegator.Coroutine(Delay(callBack, delayTime));

    /// <summary>The length of an animator's clip, or of all its clips when no name is given.</summary>
    public static float GetAnimatorClipTime(Animator anim, string? clipName = null) =>
        anim.Clips.Where(clip => string.IsNullOrEmpty(clipName) || clip.Name == clipName).Sum(clip => clip.Length);

    private static IEnumerator<Wait> Delay(Action? callBack, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        callBack?.Invoke();
    }
}
