/*
 * Shows the hero roster as a scrolling strip beside one enlarged hero. InitCtrl runs the wiring:
 * it finds the controls, builds the sub-panels and ties messages to the refresh methods. OnPreOpen
 * then sorts the heroes and picks the one to show, and from there Select changes the choice. The
 * refresh methods all read curSelectInfo, so it must be set before any of them runs.
 */
namespace Vantor;

/// <summary>
/// The roster: every hero in a strip, and the chosen one large, to be fed, promoted, unlocked or sent into battle.
/// </summary>
public sealed partial class RoleWindow : WiredWindow<RoleWindow>
{
    private const string StripPath = "Root/charPreview/Scroll View";
    private const float StripHideOffset = 75;

    private BaseLoopListPanel loopListPanel = null!;
    private ViewCache<RoleUIView> viewDic = null!;
    private BaseRoleIconView roleIconView = null!;
    private Image imgRank = null!;
    private Label txtName = null!;
    private Node selectSignTr = null!;
    private Node lockTr = null!;
    private Label txtEXPCrystal = null!;
    private Label txtPromotionCrystal = null!;
    private RoleExpPanel expPanel = null!;
    private RoleSkillPanel roleSkillPanel = null!;
    private RoleActionBar actionBar = null!;
    private Material? mGray;

    /// <summary>
    /// Null until OnPreOpen picks a hero, in spite of its type.
    /// </summary>
    public RoleInfo curSelectInfo { get; private set; } = null!;

    private static List<RoleInfo> infoList => RoleMgr.Instance.infoList;

    public void Select(RoleInfo hero)
    {
        // Tapping the hero already shown does nothing, which spares a full redraw.
        if (hero != curSelectInfo)
        {
            curSelectInfo = hero;
            roleSkillPanel.SelectRole(hero);
            RefreshAll();
        }
    }

    protected override void InitCtrl()
    {
        loopListPanel = new BaseLoopListPanel(
            Child<Node>(StripPath), Child<Node>($"{StripPath}/Viewport/Content/CharBtn"), StripHideOffset);
        viewDic = new(cell => new RoleUIView(cell, Select));
        roleIconView = new BaseRoleIconView(Child<Image>("Root/CharRoot/Char"));
        imgRank = Child<Image>("Root/CharRoot/Rank");
        txtName = Child<Label>("Root/CharRoot/nameBG/name");
        selectSignTr = Child<Node>("Root/CharRoot/SelectSign");
        lockTr = Child<Node>("Root/lock");
        txtEXPCrystal = Child<Label>("Root/Currency/expCrystal/num");
        txtPromotionCrystal = Child<Label>("Root/Currency/promotionCrystal/num");
        expPanel = new RoleExpPanel(Child<Node>("Root/exp"));
        roleSkillPanel = RoleSkillPanel.On(Child<Node>("Root/RoleSkillRoot"));
        var promotionPanel = new RolePromotionPanel(Child<Node>("PromotionRoot"), Wiring);
        actionBar = new RoleActionBar(Child<Node>("Root/bottom/layout"), Wiring, promotionPanel, Close);
        mGray = ObjectPool.Instance.GetObj<Material>("Materials", "SpriteGray");

        // The strip passes an index into infoList, so the list's order must match the one the
        // strip was opened with. The comparison marks the chosen hero's cell, which is why a new
        // choice has to refresh the strip too.
        Wiring.Fill(loopListPanel, (cell, index) => viewDic[cell].SetData(infoList[index], infoList[index] == curSelectInfo));
        Wiring.Click(Child<Button>("Root/bottom/close"), OnCloseClick);
        Wiring.Hear(RefresCurrency, SendType.EXPCrystalChange, SendType.PromotionCrystalChange);
        // Experience and promotion redraw only the large hero, while an item upgrade or an unlock
        // redraws the strip as well.
        Wiring.Hear(RefreshCurSelect, SendType.RoleExpChange, SendType.RolePromotion);
        Wiring.Hear(RefreshAll, SendType.ItemUpgrade, SendType.RoleUnlock);
        roleSkillPanel.AnnounceNewSkills(Wiring);
    }

    protected override void OnPreOpen()
    {
        // False sorts before true, so unlocked heroes come first and each group runs by Index:
        // locked 1, unlocked 3 and unlocked 2 become 2, 3, 1. This reorders RoleMgr's own list in
        // place.
        infoList.Sort((a, b) => (!a.IsUnlock, a.Index).CompareTo((!b.IsUnlock, b.Index)));
        curSelectInfo = RoleMgr.Instance.Selected ?? infoList[0];
        // IndexOf must follow the sort, or the strip would open at the wrong hero.
        loopListPanel.OnPreOpen(infoList.Count, infoList.IndexOf(curSelectInfo), false);
        roleSkillPanel.SelectRole(curSelectInfo);
        RefreshCurSelect();
        RefresCurrency();
    }

    protected override void OnFrame() => roleSkillPanel.OnUpdate();

    private static void OnCloseClick()
    {
        Close();
        CharWindow.Instance.SelectPage(CharPageType.Hero);
    }

    private void RefreshAll()
    {
        loopListPanel.Refresh();
        RefreshCurSelect();
    }

    private void RefreshCurSelect()
    {
        var hero = curSelectInfo;
        imgRank.ShowRank(hero.refRole.RoleRank);
        roleIconView.RefreshRole(hero.refRole);
        // A null material restores the normal colours, so an unlocked hero shown after a locked
        // one does not stay grey.
        roleIconView.imgCharIcon.Material = hero.IsUnlock ? null : mGray;
        Util.SetText(txtName, hero.refRole.Name);
        selectSignTr.Active = hero.IsEquipped;
        lockTr.Active = !hero.IsUnlock;
        expPanel.Show(hero);
        actionBar.Show(hero);
    }

    private void RefresCurrency()
    {
        txtEXPCrystal.ShowHeld(CurrencyType.EXPCrystal);
        txtPromotionCrystal.ShowHeld(CurrencyType.PromotionCrystal);
        // The action bar is shown again because the held currency has changed, so this method
        // needs a chosen hero as well.
        actionBar.Show(curSelectInfo);
    }
}
