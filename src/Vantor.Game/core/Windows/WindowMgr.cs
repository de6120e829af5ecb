namespace Vantor;

/// <summary>Makes each window once, opens and closes it by class name, and lends out the dim masks.</summary>
public sealed class WindowMgr : Singleton<WindowMgr>
{
    private readonly Dictionary<string, BaseWindow?> allList = [];
    private readonly List<string> opened = [];
    private readonly List<MaskItemView> maskItemViewList = [];
    private readonly Dictionary<string, BaseWindow> madeAhead = [];

    /// <summary>The class names of the open windows, in the order they were opened.</summary>
    public IReadOnlyList<string> openList => opened;

    public void OpenWindow<T>()
        where T : BaseWindow => OpenWindow(typeof(T).Name);

    public void OpenWindow(string winName)
    {
        if (Require(winName) is not { hasOpen: false } window)
        {
            return;
        }

        if (window.windowInfo.group != WindowGroup.None)
        {
            CloseGroupWindow(window.windowInfo.group);
        }

        // A closing step of the group may have opened this very window.
        if (!window.hasOpen)
        {
            opened.Add(winName);
            window.Node.MoveToLast();
            window.DoOpen();
        }
    }

    public void CloseWindow<T>()
        where T : BaseWindow => CloseWindow(typeof(T).Name);

    public void CloseWindow(string winName)
    {
        if (Require(winName) is { hasOpen: true } window)
        {
            opened.Remove(winName);
            window.DoClose(needPlay: true);
        }
    }

    public void CloseGroupWindow(int group)
    {
        foreach (var name in opened.ToArray())
        {
            if (allList[name] is { } window && window.windowInfo.group == group)
            {
                window.CloseWindow();
            }
        }
    }

    /// <summary>True during the opening animation and false during the closing one.</summary>
    public bool IsWindowOpen<T>()
        where T : BaseWindow => opened.Contains(typeof(T).Name);

    /// <inheritdoc cref="IsWindowOpen"/>
    public bool HasOpenWin<T>()
        where T : BaseWindow => IsWindowOpen<T>();

    /// <summary>Whether a dialog, a window that dims what lies beneath it, is open under the window on its layer.</summary>
    public bool HasOpenDialogBelow(BaseWindow window)
    {
        foreach (var name in opened)
        {
            if (allList.GetValueOrDefault(name) is { hasOpen: true, windowInfo.mask: true } below && below != window
                && below.windowInfo.windowType == window.windowInfo.windowType
                && below.Node.SiblingIndex < window.Node.SiblingIndex)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The window of a class, made hidden on first request. One that could not be made is not tried again.</summary>
    public BaseWindow? GetWindow(string winName)
    {
        if (!allList.TryGetValue(winName, out var window))
        {
            allList[winName] = window = InstantiateWin(winName);
        }

        return window;
    }

    /// <summary>
    /// Builds the nodes of a window that has not been asked for yet and puts them, hidden, on its layer. Its components
    /// start only at the first request, as they would have, so all that changes is the time that request takes.
    /// </summary>
    public void MakeAhead(string winName)
    {
        if (allList.ContainsKey(winName) || madeAhead.ContainsKey(winName)
            || LocalAssetMgr.Instance.Load_UI(winName) is not { } template)
        {
            return;
        }

        var node = template.Build();
        node.Name = "Win_" + winName;
        node.Active = false;
        if (node.Get<BaseWindow>() is { } window)
        {
            WinSetParent(window);
            madeAhead[winName] = window;
        }
    }

    /// <summary>Lends a dim mask and puts it directly beneath a window.</summary>
    public MaskItemView? GetMaskView(Node window)
    {
        var view = maskItemViewList.Find(mask => mask.State == UIMaskState.None);
        if (view is null && LocalAssetMgr.Instance.Load_UIPrefab("WindowMask") is { } template)
        {
            maskItemViewList.Add(view = new MaskItemView(template.Create(window.Parent!)));
        }

        view?.SetData(window);
        return view;
    }

    /// <summary>Forgets every window and mask, without closing or destroying any.</summary>
    public void Clear()
    {
        allList.Clear();
        opened.Clear();
        maskItemViewList.Clear();
        madeAhead.Clear();
    }

    private BaseWindow? InstantiateWin(string winName)
    {
        if (madeAhead.Remove(winName, out var early))
        {
            // Shown for a moment, it binds its controls as a new window does when it enters the scene.
            early.Node.Active = true;
            early.Node.Active = false;
            return early;
        }

        if (LocalAssetMgr.Instance.Load_UI(winName) is not { } template)
        {
            Log.Error($"无法获得窗口{winName}资源！");
            return null;
        }

        var node = template.Build();
        node.Name = "Win_" + winName;
        if (node.Get<BaseWindow>() is not { } window)
        {
            Log.Error("预制上没有挂对应的脚本:" + winName);
            return null;
        }

        // Entering the scene is what makes the window bind its controls, so it is hidden only afterwards.
        WinSetParent(window);
        node.Active = false;
        return window;
    }

    private static void WinSetParent(BaseWindow window) =>
        UIRootTwoD.Instance.SortWindow(window.Node, window.windowInfo.windowType);

    private BaseWindow? Require(string winName)
    {
        var window = GetWindow(winName);
        if (window is null)
        {
            Log.Error("open window fail window is null " + winName);
        }

        return window;
    }
}
