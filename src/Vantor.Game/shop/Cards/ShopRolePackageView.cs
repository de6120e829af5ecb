namespace Vantor;

/// <summary>A package card that pictures the hero it holds.</summary>
public class ShopRolePackageView(Node itemGO) : ShopPackageView(itemGO)
{
    private readonly Image imgRole = Util.GetChildControl<Image>(itemGO, "BG/charMask/char");

    protected override void ShowPicture(List<RefItem> items)
    {
        if (items.FindLast(item => item.ItemType == ItemType.Role) is { } hero)
        {
            ItemMgr.SetIcon(imgRole, hero);
        }
    }
}
