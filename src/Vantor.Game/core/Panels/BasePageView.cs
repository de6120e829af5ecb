namespace Vantor;

/// <summary>One page of a tabbed window, with its tab button.</summary>
public class BasePageView(Node itemGO, Button btnPage) : PanelView(itemGO)
{
    private bool curOpenFirstShow = true;

    public Button btnPage { get; } = btnPage;

    /// <summary>The tab's caption while the page is unlocked.</summary>
    public Label txtActive { get; } = Util.GetChildControl<Label>(btnPage.Node, "Active");

    /// <summary>The tab's caption while the page is locked.</summary>
    public Label txtInActive { get; } = Util.GetChildControl<Label>(btnPage.Node, "inActive");

    public Image imgLock { get; } = Util.GetChildControl<Image>(btnPage.Node, "inActive/lock");

    public Image imgBtnTip { get; } = Util.GetChildControl<Image>(btnPage.Node, "hint");

    public virtual void Show(bool show)
    {
        ItemGO.Active = show;
        if (show && curOpenFirstShow)
        {
            curOpenFirstShow = false;
            CurOpenFirstShow();
        }
    }

    public virtual void OnPreOpen() => curOpenFirstShow = true;

    /// <summary>Runs the first time the page is shown after each opening of its window.</summary>
    public virtual void CurOpenFirstShow()
    {
    }

    public virtual void InitMsg() => Util.AddClickListener(btnPage.Clicked, OnPageClick);

    public virtual void ClearMsg() => Util.RemoveClickListener(btnPage.Clicked, OnPageClick);

    public virtual void OnUpdate()
    {
    }

    public virtual void OnPageClick()
    {
    }

    public virtual void Refresh()
    {
        RefreshUnlock();
        RefreshTip();
    }

    public virtual void RefreshTip()
    {
    }

    public virtual void RefreshUnlock()
    {
        var isUnlock = IsUnlock();
        txtActive.Node.Active = isUnlock;
        txtInActive.Node.Active = !isUnlock;
    }

    public virtual bool IsUnlock() => true;
}
