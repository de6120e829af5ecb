namespace Vantor;

/// <summary>Shows the events hero with its skills and levels it with experience crystals.</summary>
public sealed partial class EventsHeroPage : BaseEventsCharPage
{
    private const float VibrateCD = 0.05f;

    private readonly BaseRoleIconView roleIconView;
    private readonly Label txtName;
    private readonly Label txtLv;
    private readonly RoleSkillPanel roleSkillPanel;
    private readonly Image imgExpPercent;
    private readonly Label txtExpPercent;
    private readonly Label txtExpLv;
    private readonly Button btnUpgrade;
    private readonly Label txtUpgradeCost;
    private readonly Node imgUpgradeTip;
    private readonly StateLook upgradeLook;

    public EventsHeroPage(Node root)
        : base(EventsPageType.Hero, root)
    {
        roleIconView = new BaseRoleIconView(Util.GetChildControl<Image>(root, "CharRoot/charBG/char"));
        txtName = Util.GetChildControl<Label>(root, "CharRoot/titleBG/name");
        txtLv = Util.GetChildControl<Label>(root, "CharRoot/titleBG/lv");
        roleSkillPanel = RoleSkillPanel.On(Util.GetChildControl<Node>(root, "RoleSkillRoot"));
        imgExpPercent = Util.GetChildControl<Image>(root, "Upgrade/exp/bg/mask/percent");
        txtExpPercent = Util.GetChildControl<Label>(root, "Upgrade/exp/bg/detail");
        txtExpLv = Util.GetChildControl<Label>(root, "Upgrade/exp/bg/lvBG/lv");
        btnUpgrade = MyToolMgr.ChangeLongPressBtn(Util.GetChildControl<Button>(root, "Upgrade/btn_upgrade"));
        txtUpgradeCost = Util.GetChildControl<Label>(btnUpgrade.Node, "bg/num");
        imgUpgradeTip = Util.GetChildControl<Node>(btnUpgrade.Node, "hint");
        upgradeLook = new StateLook(btnUpgrade.Node);
    }

    private static RoleInfo roleInfo => EventsMgr.Instance.eventsRoleInfo;

    private static double Crystals => CurrencyMgr.Instance.GetValue(CurrencyType.EventsEXPCrystal);

    private static bool CanUpgrade => Crystals >= RoleMgr.costGem && !roleInfo.IsMax;

    public override void OnPreOpen()
    {
        Refresh();
        roleSkillPanel.OnPreOpen();
        roleSkillPanel.SelectRole(roleInfo);
    }

    public override void InitMsg()
    {
        Util.AddClickListener(btnUpgrade.Clicked, OnUpgradeClick);
        Send.RegisterMsg(SendType.RoleExpChange, OnChange);
        Send.RegisterMsg(SendType.ItemUpgrade, OnChange);
        Send.RegisterMsg(SendType.EventsItemsChange, OnChange);
        Send.RegisterMsg(SendType.RolePassiveSkillUnlock, OnPassiveSkillUnlock);
        Send.RegisterMsg(SendType.RoleUniqueSkillUnlock, OnUniqueSkillUnlock);
    }

    public override void ClearMsg()
    {
        Util.RemoveClickListener(btnUpgrade.Clicked);
        Send.UnregisterMsg(SendType.RoleExpChange, OnChange);
        Send.UnregisterMsg(SendType.ItemUpgrade, OnChange);
        Send.UnregisterMsg(SendType.EventsItemsChange, OnChange);
        Send.UnregisterMsg(SendType.RolePassiveSkillUnlock, OnPassiveSkillUnlock);
        Send.UnregisterMsg(SendType.RoleUniqueSkillUnlock, OnUniqueSkillUnlock);
    }

    public override void OnUpdate() => roleSkillPanel.OnUpdate();

    private static void OnUpgradeClick()
    {
        if (CanUpgrade)
        {
            SettingsMgr.Instance.BtnVibrateWithCD(VibrateCD);
            CurrencyMgr.Instance.AddCurrency(CurrencyType.EventsEXPCrystal, -RoleMgr.costGem);
            roleInfo.AddPieces(RoleMgr.perCrystalExp, true);
        }
    }

    private void OnChange(object[] args) => Refresh();

    private void OnPassiveSkillUnlock(object[] args)
    {
        RoleUpgradeWindow.Instance.ShowPassiveSkill((BaseRoleSkillInfo)args[0]);
        roleSkillPanel.RefreshList();
        Send.SendMsg(SendType.CheckFightPower);
    }

    private void OnUniqueSkillUnlock(object[] args)
    {
        RoleUpgradeWindow.Instance.ShowUniqueSkill(roleInfo);
        roleSkillPanel.RefreshUniqueSkill();
    }

    private void Refresh()
    {
        var hero = roleInfo;
        roleIconView.RefreshRole(hero.refRole);
        Util.SetText(txtName, hero.refRole.Name);
        Util.SetText(txtLv, "Lv {0}", hero.Lv);
        Util.SetText(txtExpLv, "Lv {0}", hero.Lv);
        imgExpPercent.FillAmount = hero.IsMax ? 0 : hero.GetPiecesPercent();
        Util.SetNormalText(txtExpPercent, hero.IsMax ? RefLanguage.GetValue("Max Level") : $"{hero.Pieces}/{hero.GetTargetPieces()}");
        btnUpgrade.Node.Active = !hero.IsMax;
        Util.SetNormalText(txtUpgradeCost, $"{AcNumMgr.ACNum(Crystals)}/{RoleMgr.costGem}");
        upgradeLook.Set(CanUpgrade);
        imgUpgradeTip.Active = CanUpgrade;
    }
}
