namespace Vantor;

/// <summary>
/// Base of every screen and dialog. It runs the steps of an opening and a closing in their fixed order; a window overrides
/// the steps it needs.
/// </summary>
public abstract class BaseWindow : Component
{
    private MaskItemView? mask;
    private FadeGroup canvasGroup = null!;
    private Tween? sideFade;

    public WindowInfo windowInfo => field ??= Node.GetOrAdd<WindowInfo>();

    /// <summary>True from the start of an opening to the start of the next closing.</summary>
    public bool hasOpen { get; private set; }

    /// <summary>The opening or closing animation, while one runs.</summary>
    public Tween? tweener { get; private set; }

    /// <summary>The window of its layer that the dim mask lies directly beneath: this one, unless another shares its dim.</summary>
    protected virtual Node DimmedFrom => Node;

    public virtual void CloseWindow() => WindowMgr.Instance.CloseWindow(GetType().Name);

    /// <summary>Puts an open window, with its mask, over the others of its layer.</summary>
    public void BringToFront()
    {
        Node.MoveToLast();
        mask?.SetData(DimmedFrom);
    }

    /// <summary>The steps of an opening. Call <see cref="WindowMgr.OpenWindow"/>, which also keeps the list and groups.</summary>
    public void DoOpen()
    {
        if (hasOpen)
        {
            return;
        }

        hasOpen = true;
        ResetWindow();
        OnPreOpen();
        InitMsg();
        Node.Active = true;
        PlayOpenAnim();
        AddMask();
    }

    /// <summary>The steps of a closing, with its animation or at once.</summary>
    public void DoClose(bool needPlay)
    {
        if (!hasOpen)
        {
            return;
        }

        hasOpen = false;

        // Its cells keep their listeners, and a second quick tap must not act again while the window fades.
        canvasGroup.CatchesPointer = false;
        ClearMsg();
        OnPreClose();
        PlayCloseAnim(needPlay ? windowInfo.closeAnimType : OpenAnimType.None);
    }

    protected sealed override void OnCreated()
    {
        AddClose();
        InitCtrl();
        canvasGroup = Node.GetOrAdd<FadeGroup>();
    }

    /// <summary>Binds the controls, once. The window's own <c>Instance</c> does not exist yet.</summary>
    protected virtual void InitCtrl()
    {
    }

    /// <summary>Fills the window at each opening, while it is still hidden.</summary>
    protected virtual void OnPreOpen()
    {
    }

    /// <summary>Adds the bus and click listeners at each opening.</summary>
    protected virtual void InitMsg()
    {
    }

    /// <summary>Runs when the opening animation ends; not at all when a closing interrupts it.</summary>
    protected virtual void OnOpen()
    {
    }

    /// <summary>Removes what <see cref="InitMsg"/> added, first thing at each closing.</summary>
    protected virtual void ClearMsg()
    {
    }

    protected virtual void OnPreClose()
    {
    }

    /// <summary>Runs when the closing animation ends; not at all when an opening interrupts it. Overrides call it.</summary>
    protected virtual void OnClose()
    {
        ReleaseMask();
        Node.Active = false;
    }

    private void AddClose()
    {
        if (windowInfo.closeOnEmpty && LocalAssetMgr.Instance.Load_UIPrefab("WindowClose")?.Create(Node) is { } emptyClose)
        {
            emptyClose.Name = "EmptyClose";
            emptyClose.MoveToFirst();
            emptyClose.Get<Button>()?.Clicked.Add(CloseWindow);
        }
    }

    private void ResetWindow()
    {
        Node.LocalPosition = windowInfo.openAnimType == OpenAnimType.Position ? windowInfo.openPos : Vector3.Zero;
        Node.LocalScale = Vector3.One;
        canvasGroup.Alpha = 1;
        canvasGroup.CatchesPointer = true;
    }

    private void PlayOpenAnim() => PlayAnim(windowInfo.openAnimType, opening: true, OnOpen);

    private void PlayCloseAnim(OpenAnimType type) => PlayAnim(type, opening: false, OnClose);

    private void PlayAnim(OpenAnimType type, bool opening, Action onEnd)
    {
        tweener?.Kill();
        sideFade?.Kill();
        sideFade = type == OpenAnimType.ScaleAndAlpha ? Fade(opening).Unscaled() : null;
        var tween = tweener = type switch
        {
            OpenAnimType.Position => Slide(opening),
            OpenAnimType.Scale or OpenAnimType.ScaleAndAlpha => Zoom(opening),
            OpenAnimType.Alpha => Fade(opening),
            _ => null,
        };
        if (tween is null)
        {
            onEnd();
            if (type == OpenAnimType.Custom)
            {
                Log.Error("未实现");
            }

            return;
        }

        tween.Unscaled().OnComplete(() =>
        {
            onEnd();

            // The step may have reopened or closed the window, and that animation is the one to wait for.
            if (tweener == tween)
            {
                tweener = null;
            }
        });
    }

    private Tween Slide(bool opening)
    {
        Node.LocalPosition = opening ? windowInfo.defaultPos : windowInfo.openPos;
        return Node.TweenLocalMove(opening ? windowInfo.openPos : windowInfo.defaultPos, windowInfo.animTime);
    }

    private Tween Zoom(bool opening)
    {
        if (opening)
        {
            Node.LocalScale = Vector3.Zero;
        }

        return Node.TweenScale(opening ? Vector3.One : Vector3.Zero, windowInfo.animTime);
    }

    private Tween Fade(bool opening)
    {
        if (opening)
        {
            canvasGroup.Alpha = 0;
        }

        return canvasGroup.TweenFade(opening ? 1 : 0, windowInfo.animTime);
    }

    private void AddMask()
    {
        // An opening step may have closed the window again, and nothing would give that mask back. A window without a
        // mask of its own, as a banner of the battle, still dims a dialog that it opens over, so that the two never mix.
        if ((windowInfo.mask || WindowMgr.Instance.HasOpenDialogBelow(this)) && Node.Active)
        {
            ReleaseMask();
            mask = WindowMgr.Instance.GetMaskView(DimmedFrom);
        }
    }

    private void ReleaseMask()
    {
        mask?.ClearData();
        mask = null;
    }
}
