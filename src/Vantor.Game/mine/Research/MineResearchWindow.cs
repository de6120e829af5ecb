/*
 * Runs the research window for the normal research group. InitCtrl finds the controls and connects
 * buttons and messages; each opening then rebuilds the tree, picks a node and draws its details.
 * The chosen node, curResearchInfo, is the state that the tree's outline, the details and the
 * button share, so a change of it has to be followed by a redraw of all three, as SelectMastery
 * does. A finished research is claimed in answer to a message, not by a tap.
 */
namespace Vantor;

/// <summary>The research tree with the chosen node's details. A finished research is claimed only while this is open.</summary>
public sealed partial class MineResearchWindow : WiredWindow<MineResearchWindow>
{
    /// <summary>
    /// Marks what is gained: the next level's value in the details and the claimed level's value in
    /// the notice.
    /// </summary>
    public const string GainColour = "#00FF0C";

    private const string CurrentColour = "#FFFFFF";
    private const string TreePath = "BG/Root/UpgradeTree";

    /// <summary>
    /// InitCtrl fills these fields, so nothing that reads them may run before it.
    /// </summary>
    private ResearchGroup researchGroup = null!;
    private ViewCache<ResearchUIView> uiViewDic = null!;
    private ResearchUIView curResearchView = null!;
    private ResearchingPanel researching = null!;
    private Label txtTitle = null!;
    private Label txtTime = null!;
    private Node lockTr = null!;
    private Node maxTr = null!;
    private Node researchUpgradeTipTr = null!;
    private Image imgTipIcon = null!;
    private Label txtTipName = null!;
    private Label txtTipDetail = null!;

    public UpgradeTreePanel upgradeTree { get; private set; } = null!;

    /// <summary>The chosen node; there is one from the first opening on.</summary>
    public ResearchInfo curResearchInfo { get; private set; } = null!;

    /// <summary>
    /// The choice is stored before the tree is refreshed because CellRefresh compares each node
    /// with it to decide on the outline. Also called with the node already chosen, just to redraw.
    /// </summary>
    public void SelectMastery(ResearchInfo info)
    {
        curResearchInfo = info;
        upgradeTree.Refresh();
        RefreshCurResearch();
    }

    /// <summary>
    /// The order counts: the view cache must exist before the detail view is taken from it, and the
    /// group before the panel that receives it.
    /// </summary>
    protected override void InitCtrl()
    {
        researchGroup = ResearchMgr.Instance.GetGroup(ResearchType.Normal);
        upgradeTree = new UpgradeTreePanel(
            Child<Node>(TreePath), Child<Node>($"{TreePath}/Root/detailBG/Scroll View/Viewport/Content/ResearchRoot"));
        uiViewDic = new(node => new ResearchUIView(node, SelectMastery));
        curResearchView = uiViewDic[Child<Node>($"{TreePath}/DetailBG/ResearchRoot")];
        txtTitle = Child<Label>($"{TreePath}/DetailBG/title");
        txtTime = Child<Label>($"{TreePath}/DetailBG/time");
        lockTr = Child<Node>($"{TreePath}/BtnRoot/Lock");
        maxTr = Child<Node>($"{TreePath}/BtnRoot/Max");
        researching = new ResearchingPanel(Child<Node>("BG/Root/Researching"), researchGroup, Wiring);
        researchUpgradeTipTr = Child<Node>("BG/UpgradeTip");
        imgTipIcon = Child<Image>("BG/UpgradeTip/BG/icon");
        txtTipName = Child<Label>("BG/UpgradeTip/txtName");
        txtTipDetail = Child<Label>("BG/UpgradeTip/Detail/bg/txt");

        // Pairs the tree's callbacks with the call that takes them off again.
        Wiring.Add(() => upgradeTree.InitMsg(CellRefresh, OnUpgradeClick), upgradeTree.ClearMsg);
        Wiring.Click(Child<Button>("BG/Root/close"), CloseWindow);
        Wiring.Click(Child<Button>("BG/UpgradeTip"), OnCloseTipClick);
        Wiring.Hear(RefreshPoint, SendType.MineItemChange);
        // Ore also decides whether the chosen node can be researched, so a change in it redraws
        // the details and button as well as the counter.
        Wiring.Hear(RefreshCurResearch, SendType.MineItemChange);
        Wiring.Hear(ShowCompleteResearch, SendType.ResearchComplete);
        Wiring.Hear(OnResearchUpgrade, SendType.ResearchUpgrade);
    }

    /// <summary>
    /// Each opening chooses a node afresh, so the choice from the last visit is not kept.
    /// </summary>
    protected override void OnPreOpen()
    {
        upgradeTree.OnPreOpen(-1);
        SelectPage();
        researching.DrawAfresh();
    }

    protected override void OnOpen() => researching.RefreshResearching();

    protected override void OnFrame()
    {
        if (hasOpen)
        {
            researching.OnUpdate();
        }
    }

    /// <summary>
    /// Describes the effect at the given level, which need not be the node's own. A pickaxe limit
    /// is written as a plain number, every other kind as a percentage, and only the amount is
    /// tinted.
    /// </summary>
    private static string GetDetailDesc(ResearchInfo info, int lv, string colour)
    {
        var (kind, value) = (info.refResearch.ExtraPlayerDataType, info.GetValue(lv));
        var amount = kind == ExtraPlayerDataType.MaxPickaxe ? EffectText.Plain(value) : EffectText.WholePercent(value);
        return EffectText.Increase(kind, $" {EffectText.Tint(amount, colour)}");
    }

    /// <summary>
    /// The list is filled before it is scrolled, and ScrollToPos sets the chosen node that
    /// RefreshCurResearch reads. On the first opening there is none until then.
    /// </summary>
    private void SelectPage()
    {
        upgradeTree.ClearLink();
        SetList();
        ScrollToPos();
        RefreshCurResearch();
        RefreshPoint();
    }

    /// <summary>
    /// Hands the tree two maps keyed by number: step to its nodes, and node to its parents. If step
    /// 3 holds nodes 7 and 8, and 8 has 7 as parent, they contain 3: [7, 8] and 8: [7]. A node
    /// index that occurs twice would throw in the second map.
    /// </summary>
    private void SetList()
    {
        Dictionary<int, List<int>> steps = [];
        foreach (var step in researchGroup.Steps)
        {
            var nodes = researchGroup.GetStepList(step);
            var indexes = steps[step] = new List<int>(nodes.Count);
            foreach (var node in nodes)
            {
                indexes.Add(node.refResearch.Index);
            }
        }

        Dictionary<int, List<int>> parents = [];
        foreach (var node in researchGroup.Nodes)
        {
            parents.Add(node.refResearch.Index, [.. node.refResearch.parentIDList]);
        }

        upgradeTree.SetList(steps, parents, upper: true);
    }

    /// <summary>
    /// Prefers the node under research, then the first with a level left. In a finished tree of 12
    /// nodes it chooses the last, at index 11, but scrolls to place 12, past the end.
    /// </summary>
    private void ScrollToPos()
    {
        curResearchInfo = researchGroup.GetOpenSelectInfo(out var place);
        upgradeTree.stepPanel.loopListPanel.ScrollToPos(place);
    }

    /// <summary>
    /// The index is the node's number in the research table, not its position in the list. A number
    /// the group does not know, or a cell without a child, is left as it is.
    /// </summary>
    private void CellRefresh(int stepID, int index, QZUILoopListCellView cell)
    {
        if (researchGroup.GetInfo(index) is { } info && cell.child is { } view)
        {
            uiViewDic[view].SetData(info, showOutline: info == curResearchInfo);
        }
    }

    private void RefreshCurResearch()
    {
        var info = curResearchInfo;
        curResearchView.SetData(info, showOutline: false);
        Util.SetText(txtTitle, info.refResearch.Name);
        // A node at its last level, or one whose next level takes no time, shows no time at all.
        txtTime.Node.Active = info.HasNextLevel && info.GetTimeCost() > 0;
        txtTime.Text = MyDateMgr.GetTimeStr(info.GetTimeCost());
        lockTr.Active = info.IsLock();
        maxTr.Active = info.IsMax;
        // A locked node shows what its first level would give. Otherwise a node at level 3 shows
        // the values of levels 3 and 4, and one without a next level leaves the second text empty.
        upgradeTree.RefreshCurSelect(
            GetDetailDesc(info, info.IsLock() ? 1 : info.Lv, CurrentColour),
            info.HasNextLevel ? GetDetailDesc(info, info.Lv + 1, GainColour) : "");
        upgradeTree.RefreshUpgradeBtn(info.HasNextLevel, info.CanResearch(), info.GetCost());
    }

    private void RefreshPoint() => upgradeTree.RefreshPoint(MineMgr.Instance.GetValue(MineItemType.OreCube));

    private void OnCloseTipClick() => researchUpgradeTipTr.Active = false;

    private void OnUpgradeClick()
    {
        // The researching panel covers the button, but a guide's forwarded tap passes through covers.
        if (researchGroup.researchingInfo is not null)
        {
            return;
        }

        // Comes after the check above, so a tap during a running research gives neither vibration
        // nor sound.
        SettingsMgr.Instance.BtnVibrate();
        if (curResearchInfo.CanResearch())
        {
            SoundMgr.Instance.PlaySound("get");
            curResearchInfo.StartResearch();
        }
        else
        {
            SoundMgr.Instance.PlaySound(Util.ClickSound);
            BattleMgr.OpenNotEnoughWindow(ItemType.Mine, (int)MineItemType.OreCube);
        }
    }

    /// <summary>
    /// Selecting the same node again redraws tree and details with the new level, whichever node
    /// was upgraded.
    /// </summary>
    private void OnResearchUpgrade()
    {
        SelectMastery(curResearchInfo);
        Send.SendMsg(SendType.CheckFightPower);
    }

    /// <summary>
    /// Claims the finished research and shows the notice. With no research, or one still running,
    /// the message has no effect.
    /// </summary>
    private void ShowCompleteResearch()
    {
        if (researchGroup.researchingInfo is not { IsComplete: true } info)
        {
            return;
        }

        // The upgrade comes before the texts because they read the level afterwards, so that the
        // notice gives the value of the level just claimed. The node is held in a local, so the
        // notice does not depend on what the group names as researching by then.
        info.Upgrade();
        SoundMgr.Instance.PlaySound("upgrade");
        Util.SetText(txtTipName, info.refResearch.Name);
        Util.SetNormalText(txtTipDetail, GetDetailDesc(info, info.Lv, GainColour));
        Util.SetSprite(imgTipIcon, info.refResearch.IconStr, ResearchMgr.ResearchIconPath);
        researchUpgradeTipTr.Active = true;
    }
}
