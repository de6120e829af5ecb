namespace Vantor;

/// <summary>Darkens the screen, changes the scene behind the dark, and lets the light back in.</summary>
public sealed class MaskWindow : BaseWindowWrapper<MaskWindow>
{
    private const float FadeTime = 0.5f;
    private const float DarkTime = 0.25f;

    private Image imgMask = null!;
    private Action? action;
    private Tween? tweenerMask;
    private Routine? coDelayOpen;

    private bool CoversWindows => hasOpen && imgMask.CatchesPointer;

    /// <summary>Fades, running <paramref name="action"/> in the dark. A fade under way drops its own action.</summary>
    /// <param name="sceneOnly">Whether the windows stay as they are, and so remain lit and usable above the dark.</param>
    public void OpenWindow(Action? action, bool sceneOnly = false)
    {
        this.action = action;
        var staysBehind = sceneOnly && !CoversWindows;
        if (hasOpen)
        {
            StartFade();
        }
        else
        {
            WindowMgr.Instance.OpenWindow<MaskWindow>();
        }

        imgMask.CatchesPointer = !staysBehind;
        UIRootTwoD.Instance.SortWindow(Node, staysBehind ? WindowType.Normal : windowInfo.windowType);
        if (staysBehind)
        {
            Node.MoveToFirst();
        }
    }

    protected override void InitCtrl() => imgMask = Util.GetChildControl<Image>(Node, "BG");

    protected override void OnPreOpen() => Util.SetAlpha(imgMask, 0);

    protected override void OnOpen() => StartFade();

    [WindowTemplate]
    private static Node Template() => Kit.Window(Kit.Solid("BG", Palette.Trough).Blocking());

    private void StartFade()
    {
        CoDelegator.StopCoroutineEx(coDelayOpen);
        tweenerMask?.Kill();
        coDelayOpen = CoDelegator.Coroutine(Fade());
    }

    private IEnumerator<Wait> Fade()
    {
        yield return Wait.For(tweenerMask = imgMask.TweenFade(1, FadeTime));
        action?.Invoke();
        yield return Wait.Seconds(DarkTime);
        yield return Wait.For(tweenerMask = imgMask.TweenFade(0, FadeTime));
        CloseWindow();
        FightCtrl.Instance.InChangeGameAnim = false;
    }
}
