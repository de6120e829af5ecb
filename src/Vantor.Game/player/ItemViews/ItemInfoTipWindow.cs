/*
 * Places a bubble with an item's icon, name and description at a point of the layout and opens it
 * as a window. InitCtrl finds the controls by the names that Template gives them, so the two must
 * change together, and InitCtrl must have run before OpenWindow uses the fields. OnFrame closes
 * the window on the next press.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>A speech bubble with an item's name and description, gone at the next press anywhere.</summary>
public class ItemInfoTipWindow : BaseWindowWrapper<ItemInfoTipWindow>
{
    private Node rectInfoTip = null!;
    private Node rectInfoTipArrow = null!;
    private Image imgIcon = null!;
    private Node imgBuff = null!;
    private Label txtName = null!;
    private Label txtDesc = null!;

    /// <summary>Points at a position of the screen's layout, keeping the bubble itself a margin inside the screen's width.</summary>
    public void OpenWindow(RefItem refItem, Vector2 uiLocalPos, float offsetY)
    {
        // Positions count from the centre, so the bubble may move by reach to either side. With a
        // layout 1000 wide and a bubble 400 wide, reach is 300 less Space.M. Math.Clamp throws on
        // a negative reach, so the bubble has to fit between the margins.
        var reach = ((MyToolMgr.windowScale.X - rectInfoTip.Size.X) / 2) - Space.M;
        var x = Math.Clamp(uiLocalPos.X, -reach, reach);
        rectInfoTip.LocalPosition = new Vector3(x, uiLocalPos.Y + offsetY, 0);
        // The arrow is a child of the bubble and takes back what the clamp took away: with a reach
        // of 250 and a cell at 300, the bubble stands at 250 and the arrow at 50 within it.
        Util.SetPosX(rectInfoTipArrow, uiLocalPos.X - x);

        // The icon and the buff picture share one place beside the name, so exactly one of them is
        // on.
        var isAutoBless = refItem is { ItemType: ItemType.Other, ItemSID: (int)OtherItemType.AutoBless };
        imgBuff.Active = isAutoBless;
        imgIcon.Node.Active = !isAutoBless;
        ItemMgr.SetIcon(imgIcon, refItem);
        Util.SetText(txtName, refItem.Name);
        Util.SetText(txtDesc, refItem.Desc);
        WindowMgr.Instance.OpenWindow<ItemInfoTipWindow>();
    }

    protected override void InitCtrl()
    {
        rectInfoTip = Util.GetChildControl<Node>(Node, "infoTip");
        rectInfoTipArrow = Util.GetChildControl<Node>(Node, "infoTip/arrow");
        txtName = Util.GetChildControl<Label>(Node, "infoTip/bg/title/txtName");
        imgIcon = Util.GetChildControl<Image>(txtName.Node, "icon");
        imgBuff = Util.GetChildControl<Node>(txtName.Node, "buff");
        txtDesc = Util.GetChildControl<Label>(Node, "infoTip/bg/txtDesc");
    }

    protected override void OnFrame()
    {
        if (hasOpen && Pointer.WentDown)
        {
            CloseWindow();
        }
    }

    [WindowTemplate]
    private static Node Template()
    {
        const float Width = 400;
        const float TextWidth = Width - Space.XL;
        const float ArrowRoom = 18;
        return Window(Group("infoTip", Width, 0,
            Column("bg", Space.S,
                Group("title", TextWidth, 52,
                    Text("txtName", TypeSize.Button, TextWidth - 62, 52).Ink().Aligned(Anchor.Left).Pin(Anchor.Right).With(
                        Art("icon", null, 52).Pin(Anchor.Left, -62),
                        Icon("buff", "blessing", 52).Pin(Anchor.Left, -62))),
                Text("txtDesc", TypeSize.Body, TextWidth, 0).Ink(Palette.SoftInk).Aligned(Anchor.Left)
                    .With(new SizeFitter { FitHeight = true }))
                .Padded(Space.XL / 2).With(new Image { Sprite = Surfaces.Card }).Pin(Anchor.Bottom, 0, ArrowRoom),
            Art("arrow", "Tooltip/tail", 40, 24).Pin(Anchor.Bottom)));
    }
}
