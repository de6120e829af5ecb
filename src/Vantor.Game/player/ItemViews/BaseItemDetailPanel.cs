namespace Vantor;

/// <summary>The part of an item's details that differs with the item's kind.</summary>
public class BaseItemDetailPanel(Node itemGO)
{
    public readonly Node ItemGO = itemGO;

    /// <summary>The item that the shown one is compared with.</summary>
    protected BasePlayerItemInfo? itemInfo;

    /// <summary>The item shown.</summary>
    protected BasePlayerItemInfo? selectInfo;

    /// <summary>The events level to show, or -1 for the item's own level.</summary>
    protected int eventsLv = -1;

    public virtual void OnPreOpen()
    {
    }

    public virtual void InitMsg()
    {
    }

    public virtual void ClearMsg()
    {
    }

    public virtual void Refresh()
    {
    }

    public virtual void Show(bool show) => ItemGO.Active = show;

    public virtual void SetData(BasePlayerItemInfo? info, int eventLv)
    {
        itemInfo = info;
        eventsLv = eventLv;
        SelectData(info);
    }

    public virtual void SelectData(BasePlayerItemInfo? info)
    {
        selectInfo = info;
        Refresh();
    }
}
