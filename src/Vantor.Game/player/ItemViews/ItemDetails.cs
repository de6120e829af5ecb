namespace Vantor;

/// <summary>Answers a tap on an item's cell with what there is to know about the item.</summary>
public static class ItemDetails
{
    /// <summary>Opens the window of a hero or a collectible, and the tooltip of anything else.</summary>
    public static void Show(RefItem item, Node cell)
    {
        switch (item.ItemType)
        {
            case ItemType.Role:
                RoleInfoWindow.Instance.OpenWindow(item.ItemSID);
                break;
            case ItemType.Weapon or ItemType.Armor or ItemType.Skill or ItemType.Partner:
                BattleMgr.OpenItemInfo(item, false);
                break;
            default:
                ShowTip(item, cell);
                break;
        }
    }

    public static void ShowTip(RefItem item, Node cell) =>
        ItemInfoTipWindow.Instance.OpenWindow(item, cell.Center.XY, cell.Size.Y / 2);
}
