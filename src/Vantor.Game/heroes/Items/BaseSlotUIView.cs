namespace Vantor;

/// <summary>One slot above an item list. It shows its item, its lock, or an arrow while the player picks a slot.</summary>
public abstract class BaseSlotUIView(Node itemGO, LoadoutPanel panel, LoadoutSlot slot) : ListItemUIView(itemGO)
{
    private readonly Node tipArrowTr = Util.GetChildControl<Node>(itemGO, "Root/TipArrow");

    public bool CanUse() => slot.IsUnlock();

    /// <summary>Draws whatever the slot holds now.</summary>
    public void ShowSlot()
    {
        SetData(panel.Group.GetInfo(slot.ItemSID));
        RefreshArrow();
    }

    public void RefreshArrow() => tipArrowTr.Active = panel.Waiting is not null && CanUse();

    public override void Refresh()
    {
        base.Refresh();
        bool filled = CanUse() && info is not null;
        lockTr?.Active = !CanUse();
        btnUnEquip?.Node.Active = filled;
        ShowPicture(filled ? info : null);
    }

    public override void OnBtnClick()
    {
        if (panel.Waiting is not { } waiting)
        {
            if (info is not null)
            {
                BattleMgr.OpenItemInfo(info, true);
            }
        }
        else if (CanUse())
        {
            slot.Place(waiting, panel.Group);
            OnSlotChanged();
        }
        else
        {
            slot.unlockInfo?.ShowUnlockTip();
        }
    }

    public override void Equip(bool equip)
    {
        if (!equip && info is not null)
        {
            LoadoutSlot.TakeOff(info, slot);
            OnSlotChanged();
        }
    }

    /// <summary>Draws the item's picture, or hides it for none.</summary>
    protected abstract void ShowPicture(BasePlayerItemInfo? item);

    protected virtual void OnSlotChanged()
    {
    }
}
