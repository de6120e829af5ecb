namespace Vantor;

/// <summary>A speech bubble with an item's name and description, gone at the next press anywhere.</summary>
public partial class ItemInfoTipWindow : BaseWindowWrapper<ItemInfoTipWindow>
{
    private Node rectInfoTip = null!;
    private Node rectInfoTipArrow = null!;
    private Image imgIcon = null!;
    private Node imgBuff = null!;
    private Label txtName = null!;
    private Label txtDesc = null!;

    /// <summary>Points at a position of the screen's layout, keeping the bubble itself within the screen's width.</summary>
    public void OpenWindow(RefItem refItem, Vector2 uiLocalPos, float offsetY)
    {
        var reach = (MyToolMgr.windowScale.X - rectInfoTip.Size.X) / 2;
        var x = Math.Clamp(uiLocalPos.X, -reach, reach);
        rectInfoTip.LocalPosition = new Vector3(x, uiLocalPos.Y + offsetY, 0);
        Util.SetPosX(rectInfoTipArrow, uiLocalPos.X - x);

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
}
