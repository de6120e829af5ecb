/*
 * Shows one mastery tree at a time and lets the player raise the chosen node or reset the tree.
 * What is shown follows from curMasteryInfo: the tree is that node's group, and the outline,
 * details, points and page buttons are drawn from the two. A tap on a node or a page button
 * changes the choice and redraws, while a reset changes the levels and comes back to Refresh
 * through the ItemUpgrade message. SelectMasteryPage has to run before there is a tree to draw.
 */
namespace Vantor;

/// <summary>The character window's mastery page: one of the two trees, the chosen node's bonus, and the reset.</summary>
public sealed partial class MasteryPageView : BaseCharPageView
{
    private const string CurrentColour = "#FFFFFF";
    private const string NextColour = "#00FF0C";

    public readonly UpgradeTreePanel upgradeTree;
    private readonly ViewCache<MasteryUIView> uiViewDic;
    private readonly MasteryUIView curMasteryView;
    private readonly MasteryPageBtnView[] pageBtnList;
    private readonly StateLook bgChange;
    private readonly StateLook resetChange;

    public MasteryPageView(Node itemGO, Button btnPage)
        : base(CharPageType.Mastery, itemGO, btnPage, UnlockSystemType.Proficiency)
    {
        upgradeTree = new UpgradeTreePanel(itemGO, Child<Node>("Root/detailBG/Scroll View/Viewport/Content/Step/TalentRoot"));
        uiViewDic = new(node => new MasteryUIView(node, SelectNode));
        curMasteryView = new MasteryUIView(Child<Node>("DetailBG/TalentRoot"), SelectNode);
        pageBtnList =
        [
            new(Child<Node>("Root/page_1"), this, MasteryType.Common),
            new(Child<Node>("Root/page_2"), this, MasteryType.Epic),
        ];
        bgChange = new StateLook(Child<Node>("Root/detailBG"));
        resetChange = new StateLook(Child<Node>("BtnRoot/Reset"));

        Wiring.Add(() => upgradeTree.InitMsg(CellRefresh, OnUpgradeClick), upgradeTree.ClearMsg);
        Wiring.Click(Child<Button>("BtnRoot/Reset"), OnResetClick);
        Wiring.Hear(Refresh, SendType.ItemUpgrade);
        // Diamonds decide only whether a reset can be paid for, so the tree and the details need
        // no redraw.
        Wiring.Hear(RefreshBtnReset, SendType.DiamondChange);
        Wiring.Hear(RefreshDetails, SendType.MasteryCoinChange);
    }

    /// <summary>The chosen node; there is none until the page has been shown.</summary>
    public MasteryInfo? curMasteryInfo { get; private set; }

    /// <summary>
    /// Null while no node is chosen, which the readers below take as no points and no reset.
    /// </summary>
    public MasteryGroup? masteryGroup => curMasteryInfo?.group;

    protected override bool HasTip => MasteryMgr.Instance.CanShowTip();

    public override void Show(bool show)
    {
        base.Show(show);
        if (show)
        {
            upgradeTree.OnPreOpen(-1);
        }
    }

    public override void CurOpenFirstShow() => SelectMasteryPage(MasteryType.Common, onOpen: true);

    public override void Refresh()
    {
        base.Refresh();
        upgradeTree.Refresh();
        RefreshDetails();
    }

    /// <summary>
    /// Chooses the tree's first node before anything is drawn, because masteryGroup, which the
    /// cells and page buttons read, comes from that node. The links of the previous tree are
    /// cleared before the new list goes in.
    /// </summary>
    public void SelectMasteryPage(MasteryType type, bool onOpen)
    {
        var tree = MasteryMgr.Instance.groupDic[type];
        curMasteryInfo = tree.Nodes.FirstOrDefault();
        upgradeTree.ClearLink();
        SetList(tree);
        upgradeTree.SetPointIcon(ItemMgr.GetItemIconStr(ItemType.Currency, (int)tree.PointType), "Items");
        bgChange.Set(type == MasteryType.Common);
        RefreshDetails();
        // On opening, Show makes this call itself, so it is needed here only when the player
        // switches trees.
        if (!onOpen)
        {
            upgradeTree.OnPreOpen(-1);
        }
    }

    /// <summary>
    /// Formats the bonus at the given level, which need not be the node's own: LimitTime is written
    /// in seconds, every other kind as a percentage.
    /// </summary>
    private static string GetDetailDesc(MasteryInfo node, int lv, string colour)
    {
        var kind = node.GetExtraEffectType();
        string amount = kind == ExtraPlayerDataType.LimitTime
            ? RefLanguage.GetValueParam("{0} seconds", EffectText.Plain((float)node.GetValue(lv)))
            : EffectText.WholePercent(node.GetValue(lv));
        return EffectText.Increase(kind, $" {EffectText.Tint(amount, colour)}");
    }

    private void SetList(MasteryGroup tree)
    {
        Dictionary<int, List<int>> parents = [];
        foreach (var node in tree.Nodes)
        {
            // Add throws on a repeated key, so a node's Index must be unique within its tree.
            parents.Add(node.Index, [.. node.refMastery.parentIDList]);
        }

        upgradeTree.SetList(tree.stepIDDic, parents, upper: false);
    }

    /// <summary>
    /// Finds the node by id in the shown tree only. A cell that has no child yet, or whose id is
    /// not in that tree, is left as it was.
    /// </summary>
    private void CellRefresh(int stepID, int id, QZUILoopListCellView cell)
    {
        if (masteryGroup?.GetInfo(id) is MasteryInfo node && cell.child is { } view)
        {
            uiViewDic[view].SetData(node, showOutline: node == curMasteryInfo);
        }
    }

    private void SelectNode(MasteryInfo node)
    {
        // Set before the redraw, since CellRefresh compares each node with it to place the
        // outline.
        curMasteryInfo = node;
        Refresh();
    }

    /// <summary>Redraws everything around the tree.</summary>
    private void RefreshDetails()
    {
        RefreshCurMastery();
        RefreshMasteryCoin();
        RefreshBtnReset();
        RefreshPageBtn();
    }

    private void RefreshCurMastery()
    {
        if (curMasteryInfo is not { } node)
        {
            return;
        }

        // At level 3 of 5 the panel shows the bonus of level 3 and that of level 4; at 5 of 5 only
        // the current one. A locked node shows its level 1 bonus as a preview, without a next one,
        // because at its level 0 the value would be 0.
        bool canShowNext = !node.IsLock() && !node.IsMax;
        curMasteryView.SetData(node, showOutline: false);
        upgradeTree.RefreshCurSelect(
            GetDetailDesc(node, node.IsLock() ? 1 : node.Lv, CurrentColour),
            canShowNext ? GetDetailDesc(node, node.Lv + 1, NextColour) : "");
        upgradeTree.RefreshUpgradeBtn(canShowNext, node.CanUpgrade(), node.GetCost());
    }

    private void RefreshMasteryCoin() => upgradeTree.RefreshPoint(masteryGroup?.HeldPoints ?? 0);

    private void RefreshBtnReset() => resetChange.Set(masteryGroup?.CanReset() == true);

    private void RefreshPageBtn() => Array.ForEach(pageBtnList, button => button.Refresh());

    private void OnUpgradeClick()
    {
        SettingsMgr.Instance.BtnVibrate();
        // Comparing with true also covers the case of no chosen node. The test has to come before
        // Upgrade, which takes the points without checking them.
        if (curMasteryInfo?.CanUpgrade() != true)
        {
            SoundMgr.Instance.PlaySound(Util.ClickSound);
            return;
        }

        SoundMgr.Instance.PlaySound("get");
        curMasteryInfo.Upgrade(true);
        // Sent after the level is raised, so that listeners work with the new bonus.
        Send.SendMsg(SendType.CheckFightPower);
    }

    private void OnResetClick()
    {
        // The tree is held in a local that the confirmation captures, so the answer resets the
        // tree the player was asked about even if the page has since moved to the other one.
        if (masteryGroup is { } tree && tree.CanReset())
        {
            ScreenParts.Confirm("Reset Mastery", "Do you want to reset all mastery levels and recover used points?", () =>
            {
                tree.Reset();
                Send.SendMsg(SendType.CheckFightPower);
            });
        }
    }
}
