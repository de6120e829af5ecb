/*
 * Shows one hero in a cell of ShopIAPChooseRoleWindow and passes a tap back to that window. The
 * constructor binds the portrait and the tap once, and SetData then fills the cell each time the
 * window shows its list.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>One hero to choose from, ringed when it is the current choice.</summary>
public sealed class ShopIAPChooseRoleView : PanelView
{
    public static readonly Vector2 Size = new(280, 350);

    private readonly BaseRoleIconView roleIconView;
    private RoleInfo roleInfo = null!;

    public ShopIAPChooseRoleView(Node cell) : base(cell)
    {
        roleIconView = new BaseRoleIconView(Child<Image>("Root/charMask/char"));
        // The lambda reads roleInfo at the time of the tap, so a cell that is filled again reports
        // its latest hero without a new listener.
        Util.AddClickListener(Child<Button>("Root").Clicked, () => ShopIAPChooseRoleWindow.Instance.Choose(roleInfo));
    }

    public static Node Template() => Group("RoleView",
        Backdrop("Root", Surfaces.Tile,
            Rays(270, Color.White).At(0, 30),
            Group("charMask", Art("char", null, 230)).At(0, 48),
            Text("name", TypeSize.Button, 250, 44).Pin(Anchor.Bottom, 0, 50),
            Text("rank", TypeSize.Body, 250, 36).Tinted(Palette.Gold).Pin(Anchor.Bottom, 0, Space.M),
            Backdrop("select", Surfaces.Selection, Art("", "Shop/stamp", 76).Pin(Anchor.TopRight, -8, -8))
                .Fill(-5).Tinted(Palette.Green)).Tinted(Palette.Purple).Clickable());

    public void SetData(RoleInfo hero, int curSelectID)
    {
        roleInfo = hero;
        roleIconView.RefreshRole(hero.refRole);
        Util.SetText(Child<Label>("Root/name"), hero.refRole.Name);
        Util.SetText(Child<Label>("Root/rank"), "{0}-class hero", hero.refRole.RoleRank);
        // The choice is kept as an item index, not a hero index, so the hero is converted before
        // the two are compared.
        Child<Node>("Root/select").Active = ShopChooseIAPInfo.ItemIndexOf(hero) == curSelectID;
    }
}
