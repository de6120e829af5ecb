namespace Vantor;

/// <summary>What the item cells of the pass, the gacha and the learning track have in common.</summary>
public static class EventsItemCells
{
    public static void ShowItem(Image frame, Image icon, BasePlayerItemInfo item)
    {
        frame.Sprite = Surfaces.Rank(item.GetRank());
        Util.SetSprite(icon, item.GetIconStr(), item.GetIconPath());
    }

    /// <summary>Opens an item's tooltip above its cell.</summary>
    public static void ShowTip(RefItem item, Node cell, Node window) =>
        ItemInfoTipWindow.Instance.OpenWindow(item, window.ToLocal(cell.Position).AsVector2(), cell.Size.Y / 2);
}
