/*
 * Shows a titled grid of items that the caller chooses. OpenWindow stores the title and the list
 * and then opens the window; OnPreOpen sizes the grid from that list, and LoopListUpdate fills
 * each cell by its position.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>The popup behind a link in a relic's text: the partners or the skill that the link names.</summary>
public class HyperlinkItemsWindow : WiredWindow<HyperlinkItemsWindow>
{
    private Label txtTitle = null!;
    private Button btnClose = null!;
    private BaseCharItemListPanel listPanel = null!;
    private IReadOnlyList<BasePlayerItemInfo> infoList = [];

    /// <summary>
    /// The title label is bound in InitCtrl, so that must have run before. The list is kept by
    /// reference and has to be set before the window opens, because OnPreOpen reads its count.
    /// </summary>
    public void OpenWindow(string titleStr, IReadOnlyList<BasePlayerItemInfo> items)
    {
        Util.SetText(txtTitle, titleStr);
        infoList = items;
        WindowMgr.Instance.OpenWindow<HyperlinkItemsWindow>();
    }

    protected override void InitCtrl()
    {
        txtTitle = Child<Label>("Root/menuBG/title/name");
        btnClose = Child<Button>("Root/menuBG/close");
        var list = Child<Node>("Root/menuBG/preview/Scroll View");
        listPanel = new BaseCharItemListPanel(list, Util.GetChildControl<Node>(list, "Viewport/Content/ItemUIView"));
        Wiring.Fill(listPanel, LoopListUpdate);
        Wiring.Click(btnClose, CloseWindow);
    }

    protected override void OnPreOpen() => listPanel.OnPreOpen(infoList.Count, -1, true);

    [WindowTemplate]
    private static Node Template() => Window(Group("Root", FittedDialog("menuBG", null,
        RewardItemListPanel.Template("preview", Space.DialogContent, 400, ItemCell.Collectible()),
        CloseButton())));

    private void LoopListUpdate(Node cell, int cellID)
    {
        var view = listPanel.ViewOf(cell, static node => new HyperlinkItemsUIView(node));
        // The grid can ask for more cells than there are items: with 3 items, positions 0 to 2 are
        // filled and position 3 is cleared, so a reused cell shows no old item.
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
