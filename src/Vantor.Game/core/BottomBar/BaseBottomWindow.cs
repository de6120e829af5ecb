namespace Vantor;

/// <summary>A bar of page buttons of which at most one is selected; a tap on the selected one closes its page.</summary>
public abstract class BaseBottomWindow<T> : BaseWindowWrapper<T>
    where T : BaseBottomWindow<T>
{
    private readonly Dictionary<BottomBtnType, BaseBottomBtnView> pageDic = [];
    private Button btnSelect = null!;

    public BottomBtnType curSelectType { get; private set; }

    /// <summary>The messages after which a button's lock or red dot may have changed.</summary>
    protected abstract SendType[] RefreshingMessages { get; }

    public BaseBottomBtnView? GetBottomView(BottomBtnType type) => pageDic.GetValueOrDefault(type);

    /// <summary>Opens a page and closes the others; a locked page only says what unlocks it.</summary>
    public virtual void SelectPage(BottomBtnType type, bool isInit = false)
    {
        var view = GetBottomView(type);
        if (view is not null && !view.IsUnlock())
        {
            view.ShowLockTip();
            return;
        }

        if (view is { IsPageReady: false })
        {
            return;
        }

        BaseBottomBtnView.Highlight(btnSelect.Node, view);
        curSelectType = type;
        foreach (var page in pageDic.Values)
        {
            page.Show(page.type == curSelectType, isInit);
        }
    }

    public void RefreshPage()
    {
        foreach (var page in pageDic.Values)
        {
            page.Refresh();
            page.RefreshUnlock();
        }
    }

    protected override void InitCtrl() => btnSelect = Util.GetChildControl<Button>(Node, "Root/bottom/Selected");

    protected override void OnPreOpen()
    {
        SelectPage(BottomBtnType.None, isInit: true);
        RefreshPage();
    }

    protected override void InitMsg()
    {
        Util.AddClickListener(btnSelect.Clicked, OnSelectClick);
        Array.ForEach(RefreshingMessages, message => Send.RegisterMsg(message, OnRefresh));
    }

    protected override void ClearMsg()
    {
        Util.RemoveClickListener(btnSelect.Clicked, OnSelectClick);
        Array.ForEach(RefreshingMessages, message => Send.UnregisterMsg(message, OnRefresh));
    }

    protected void AddBottomPage(BottomBtnType type, string name) =>
        pageDic[type] = new BaseBottomBtnView(type, Util.GetChildControl<Node>(Node, "Root/bottom/btnRoot/" + name));

    private void OnSelectClick() => SelectPage(BottomBtnType.None);

    private void OnRefresh(object[] args) => RefreshPage();
}
