namespace Vantor;

/// <summary>A cell of the equipment window. Its red dot marks the strongest item while that is not worn.</summary>
public sealed class EquipUIView(Node itemGO) : ListItemUIView(itemGO)
{
    public override void Refresh()
    {
        base.Refresh();
        tipTr?.Active = info is EquipInfo { IsEquipped: false } item && item.group.GetPowerestEquip() == item;
    }

    public override void OnBtnClick()
    {
        if (info is EquipInfo item)
        {
            EquipWindow.Instance.SelectEquip(item);
        }
    }
}
