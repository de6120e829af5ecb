namespace Vantor;

/// <summary>
/// One run of a script that leads the player by the spotlight and the dialog. It presses nothing itself: the spotlight
/// hands on the player's own taps. However it ends, it gives back the pause that it took.
/// </summary>
public abstract class Guide
{
    private Routine? routine;
    private bool holdsPause;

    public bool IsRunning => routine is not null;

    protected static UnlockSystemMaskWindow Spotlight => UnlockSystemMaskWindow.Instance;

    /// <summary>Takes the spotlight and the dialog away.</summary>
    public static void ClearScreen()
    {
        Spotlight.CloseWindow();
        DialogWindow.Instance.CloseWindow();
    }

    /// <param name="afterwards">Runs when the script has reached its end, and not when it is stopped.</param>
    public Guide Start(Action? afterwards = null)
    {
        routine = CoDelegator.Coroutine(Run(afterwards));
        return this;
    }

    /// <summary>Breaks the script off where it is.</summary>
    public void Stop()
    {
        if (IsRunning)
        {
            End();
            ClearScreen();
        }
    }

    protected abstract IEnumerator<Wait> Script();

    /// <summary>Undoes what the script has set up elsewhere, whether it finished or not.</summary>
    protected virtual void OnEnd()
    {
    }

    /// <param name="names">The controls that the line speaks of, which its dialog keeps clear of.</param>
    protected static void Say(
        string line, GuideFace face, bool showBG = false, bool mirrored = false, IReadOnlyList<Node>? names = null) =>
        BattleMgr.OpenDialog(line, (int)face, showBG, mirrored ? -1 : 1, names);

    protected static void CloseOthers() => BattleMgr.Instance.CloseOtherWindow("");

    /// <summary>Waits until the window is on the screen, or gone from it, closing animation and all.</summary>
    protected static Wait CheckWin<T>(bool show)
        where T : BaseWindow => AndAFrame(() => WindowOf<T>() is not { } window || window.Node.Active == show);

    /// <summary>Waits until the window and its elements have come to rest.</summary>
    protected static Wait CheckWinAnim<T>()
        where T : BaseWindow
    {
        var window = WindowOf<T>();
        var entrance = window?.Node.FindInChildren<WinAnimProxy>(includeInactive: true);
        return AndAFrame(() => window?.tweener is not { IsActive: true } && entrance is not { inPlaying: true });
    }

    protected void Pause(bool pause)
    {
        if (pause || holdsPause)
        {
            holdsPause = pause;
            BattleMgr.Instance.StopTime(pause);
        }
    }

    /// <summary>Puts the spotlight on a control and waits for the tap. A control that is not there is passed over.</summary>
    protected Wait Tap(Button? control)
    {
        if (control is not { Node.ActiveInHierarchy: true })
        {
            return Wait.Frame;
        }

        Spotlight.OpenWindow(control);
        return UntilTapped();
    }

    /// <summary>Waits for a tap on the spotlight, which also moves the dialog on. The spotlight stays.</summary>
    protected Wait UntilTapped() => Wait.For(AwaitTap());

    private static BaseWindow? WindowOf<T>() => WindowMgr.Instance.GetWindow(typeof(T).Name);

    private static Wait AndAFrame(Func<bool> condition)
    {
        return Wait.For(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Until(condition);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> AwaitTap()
    {
        var spotlight = Spotlight;
        yield return Wait.Until(() => spotlight.hasClick || !spotlight.hasOpen);

        // The tap itself may have closed the spotlight, by leading to another screen. Without one, none can come any more.
        if (!spotlight.hasClick)
        {
            Stop();
            yield break;
        }

        DialogWindow.Instance.NextDialog();
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> Run(Action? afterwards)
    {
        // Whatever set the guide off finishes its work first, and the controls that it brought get their places.
        yield return Wait.EndOfFrame;
        yield return Wait.For(Script());
        End();
        afterwards?.Invoke();
    }

    private void End()
    {
        CoDelegator.StopCoroutineEx(routine);
        routine = null;
        Pause(false);
        OnEnd();
    }
}
