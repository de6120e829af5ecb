using static Vantor.Kit;

namespace Vantor;

/// <summary>One hero to choose from, ringed when it is the current choice.</summary>
public sealed class ShopIAPChooseRoleView
{
    public static readonly Vector2 Size = new(280, 350);

    private readonly Node itemGO;
    private int itemIndex;

    public ShopIAPChooseRoleView(Node cell, Action<int> choose)
    {
        itemGO = cell;
        Util.AddClickListener(Util.GetChildControl<Button>(cell, "Root").Clicked, () => choose(itemIndex));
    }

    public static Node Template() => Group("RoleView",
        Backdrop("Root", Surfaces.Tile,
            ShopKit.Rays(270, Color.White).At(0, 30),
            Art("char", null, 240).At(0, 34),
            Text("name", TypeSize.Button, 250, 60).Pin(Anchor.Bottom, 0, Space.M),
            Backdrop("select", Surfaces.Selection, Art("", "Shop/stamp", 76).Pin(Anchor.TopRight, -8, -8))
                .Fill(-5).Tinted(Palette.Green)).Tinted(Palette.Purple).Clickable());

    public void SetData(RoleInfo? hero, int curSelectID)
    {
        itemGO.Active = hero is not null;
        if (hero is not null)
        {
            itemIndex = ShopChooseIAPInfo.ItemIndexOf(hero);
            ItemMgr.SetIcon(Util.GetChildControl<Image>(itemGO, "Root/char"), RefItem.GetRef(itemIndex));
            Util.SetText(Util.GetChildControl<Label>(itemGO, "Root/name"), hero.refRole.Name);
            Util.GetChildControl<Node>(itemGO, "Root/select").Active = itemIndex == curSelectID;
        }
    }
}
