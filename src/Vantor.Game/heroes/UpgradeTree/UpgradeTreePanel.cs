namespace Vantor;

/// <summary>
/// A tree of upgradeable nodes in rows, with lines from parents to children, the chosen node's bonus, its upgrade button and
/// a point counter. It holds no rules: the host gives it the shape, fills the nodes and pushes the texts.
/// </summary>
public sealed partial class UpgradeTreePanel : PanelView
{
    public readonly BaseLoopListStepPanel stepPanel;
    public readonly Button btnUpgrade;

    /// <summary>Rows that stack upwards go in just after the content's first child, which holds the lines.</summary>
    private const int FirstRowPosition = 1;

    private readonly Node linkTemplate;
    private readonly List<TreeLinkProxy> linkPool = [];
    private readonly Label txtUpgradeCost;
    private readonly Image imgUpgradeIcon;
    private readonly StateLook upgradeChange;
    private readonly Node curDetailTr;
    private readonly Node nextDetailTr;
    private readonly Label txtCurDetail;
    private readonly Label txtNextDetail;
    private readonly Image imgPoint;
    private readonly Label txtPoint;
    private Action? upgradeClick;
    private bool hasLink;

    public UpgradeTreePanel(Node itemGO, Node nodeTemplate)
        : base(itemGO)
    {
        stepPanel = new BaseLoopListStepPanel(Child<Node>("Root"), nodeTemplate);
        linkTemplate = Child<Node>("Root/detailBG/Scroll View/Viewport/Content/line/line");
        linkTemplate.Active = false;
        btnUpgrade = Child<Button>("BtnRoot/Enhance");
        txtUpgradeCost = Child<Label>("BtnRoot/Enhance/CostBG/num");
        imgUpgradeIcon = Child<Image>("BtnRoot/Enhance/CostBG/icon");
        upgradeChange = new StateLook(btnUpgrade.Node);
        curDetailTr = Child<Node>("DetailBG/DetailTextRoot/BG");
        nextDetailTr = Child<Node>("DetailBG/DetailTextRoot/BG_after");
        txtCurDetail = Child<Label>("DetailBG/DetailTextRoot/BG/bg/txt");
        txtNextDetail = Child<Label>("DetailBG/DetailTextRoot/BG_after/bg/txt");
        imgPoint = Child<Image>("Num_point/icon");
        txtPoint = Child<Label>("Num_point/num");
    }

    /// <summary>Connects the host, which fills each node that comes into view from its step, its id and its cell.</summary>
    public void InitMsg(Action<int, int, QZUILoopListCellView> cellRefresh, Action onUpgradeClick)
    {
        stepPanel.InitMsg(cellRefresh);
        upgradeClick = onUpgradeClick;
        Util.AddClickListener(btnUpgrade.Clicked, OnUpgradeClick, soundStr: "");
    }

    public void ClearMsg()
    {
        stepPanel.ClearMsg();
        upgradeClick = null;
        Util.RemoveClickListener(btnUpgrade.Clicked, OnUpgradeClick);
    }

    /// <summary>Gives the tree its shape. With <paramref name="upper"/> the first step is on top, else at the bottom.</summary>
    public void SetList(IReadOnlyDictionary<int, List<int>> steps, IReadOnlyDictionary<int, List<int>> parents, bool upper) =>
        stepPanel.SetList(steps, parents, !upper, FirstRowPosition);

    /// <summary>
    /// Scrolls to a node, or to the start for a negative index, and draws the lines once the rows are laid out.
    /// </summary>
    public void OnPreOpen(int index) => stepPanel.loopListPanel.OnPreOpen(RefreshLink, index, true);

    public void Refresh() => stepPanel.loopListPanel.Refresh();

    public void ClearLink()
    {
        hasLink = false;
        linkPool.ForEach(link => link.Node.Active = false);
    }

    public void RefreshUpgradeBtn(bool canShowNext, bool canUpgrade, double cost)
    {
        btnUpgrade.Node.Active = canShowNext;
        upgradeChange.Set(canUpgrade);
        txtUpgradeCost.Text = EffectText.Short(cost);
    }

    /// <summary>Shows the present and the next bonus; an empty text hides its box.</summary>
    public void RefreshCurSelect(string? curDetail, string? nextDetail)
    {
        ShowDetail(curDetailTr, txtCurDetail, curDetail);
        ShowDetail(nextDetailTr, txtNextDetail, nextDetail);
    }

    public void SetPointIcon(string iconStr, string atlas)
    {
        Util.SetSprite(imgPoint, iconStr, atlas);
        Util.SetSprite(imgUpgradeIcon, iconStr, atlas);
    }

    public void RefreshPoint(double value) => txtPoint.Text = EffectText.Short(value);

    private static void ShowDetail(Node box, Label label, string? text)
    {
        box.Active = !string.IsNullOrEmpty(text);
        Util.SetNormalText(label, text ?? "");
    }

    private void OnUpgradeClick() => upgradeClick?.Invoke();

    private void RefreshLink()
    {
        // A hidden tree has not been laid out; its host opens it again when it is shown.
        if (hasLink || !ItemGO.ActiveInHierarchy)
        {
            return;
        }

        // Loops rather than a query: one over numbered rows and cells compiles code while the tree first opens.
        hasLink = true;
        foreach (var row in stepPanel.stepViewDic.Values)
        {
            if (!row.ItemGO.Active)
            {
                continue;
            }

            for (var place = 0; place < row.cellDic.Count; place++)
            {
                var (id, cell) = row.cellDic.GetAt(place);
                foreach (var parentID in stepPanel.parentIDDic.GetValueOrDefault(id) ?? [])
                {
                    if (stepPanel.GetParentCell(row.stepID, parentID) is { } parent)
                    {
                        GetLink().SetLink(parent.ItemGO, cell.ItemGO);
                    }
                }
            }
        }
    }

    private TreeLinkProxy GetLink()
    {
        if (linkPool.Find(link => !link.Node.Active) is not { } free)
        {
            linkPool.Add(free = linkTemplate.Clone(linkTemplate.Parent!).GetOrAdd<TreeLinkProxy>());
        }

        free.Node.Active = true;
        return free;
    }
}
