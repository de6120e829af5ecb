namespace Vantor;

/// <summary>What the prize cells of the pass and of the gacha have in common.</summary>
public static class RewardCells
{
    public static void ShowIcon(Image icon, RefItem item) => Util.SetSprite(icon, ItemMgr.Instance.GetItemIconStr(item), "Items");

    /// <summary>Opens an item's tooltip above its cell.</summary>
    public static void ShowTip(RefItem item, Node cell, Node window)
    {
        var position = window.ToLocal(cell.Position);
        ItemInfoTipWindow.Instance.OpenWindow(item, position.X, position.Y, cell.Size.Y / 2);
    }
}
