using static Vantor.Kit;

namespace Vantor;

/// <summary>The popup behind a link in a relic's text: the partners or the skill that the link names.</summary>
public class HyperlinkItemsWindow : BaseWindowWrapper<HyperlinkItemsWindow>
{
    private Label txtTitle = null!;
    private Button btnClose = null!;
    private BaseCharItemListPanel listPanel = null!;
    private IReadOnlyList<BasePlayerItemInfo> infoList = [];

    public void OpenWindow(string titleStr, IReadOnlyList<BasePlayerItemInfo> items)
    {
        Util.SetText(txtTitle, titleStr);
        infoList = items;
        WindowMgr.Instance.OpenWindow<HyperlinkItemsWindow>();
    }

    protected override void InitCtrl()
    {
        txtTitle = Util.GetChildControl<Label>(Node, "Root/menuBG/title/name");
        btnClose = Util.GetChildControl<Button>(Node, "Root/menuBG/close");
        var list = Util.GetChildControl<Node>(Node, "Root/menuBG/preview/Scroll View");
        listPanel = new BaseCharItemListPanel(list, Util.GetChildControl<Node>(list, "Viewport/Content/ItemUIView"));
    }

    protected override void OnPreOpen() => listPanel.OnPreOpen(infoList.Count, -1, true);

    protected override void InitMsg()
    {
        listPanel.InitMsg(LoopListUpdate);
        Util.AddClickListener(btnClose.Clicked, CloseWindow);
    }

    protected override void ClearMsg()
    {
        listPanel.ClearMsg();
        Util.RemoveClickListener(btnClose.Clicked);
    }

    [WindowTemplate]
    private static Node Template() => Window(Group("Root", FittedDialog("menuBG", null,
        RewardItemListPanel.Template("preview", Space.DialogContent, 400, ItemCell.Collectible()),
        CloseButton())));

    private void LoopListUpdate(Node cell, int cellID)
    {
        var view = listPanel.GetView(cell) ?? new HyperlinkItemsUIView(cell);
        listPanel.AddView(view);
        if (cellID < infoList.Count)
        {
            view.SetData(infoList[cellID]);
        }
        else
        {
            view.ClearData();
        }
    }
}
