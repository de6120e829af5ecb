namespace Vantor;

/// <summary>A package card that pictures the hero it holds.</summary>
public sealed class ShopRolePackageView(Node itemGO) : ShopPackageView(itemGO)
{
    private readonly BaseRoleIconView roleIconView = new(Util.GetChildControl<Image>(itemGO, "BG/charMask/char"));

    protected override void ShowPicture(List<RefItem> items) => ShowHero(roleIconView, items);
}
