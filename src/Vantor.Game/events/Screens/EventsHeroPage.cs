/*
 * Shows the events hero's portrait, level, experience and skills, and trades crystals for
 * experience. The constructor finds the controls and registers the handlers, and OnPreOpen fills
 * the page. A click changes the balance and the hero but redraws nothing itself; Refresh follows
 * when one of its messages arrives. The hero and the crystal balance are read anew on each use, so
 * the page keeps no copy that could go stale.
 */
namespace Vantor;

/// <summary>Shows the events hero with its skills and levels it with experience crystals.</summary>
public sealed partial class EventsHeroPage : BaseEventsCharPage
{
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
        roleIconView = new BaseRoleIconView(Child<Image>("CharRoot/charBG/char"));
        txtName = Child<Label>("CharRoot/titleBG/name");
        txtLv = Child<Label>("CharRoot/titleBG/lv");
        roleSkillPanel = RoleSkillPanel.On(Child<Node>("RoleSkillRoot"));
        imgExpPercent = Child<Image>("Upgrade/exp/bg/mask/percent");
        txtExpPercent = Child<Label>("Upgrade/exp/bg/detail");
        txtExpLv = Child<Label>("Upgrade/exp/bg/lvBG/lv");
        // The click handler, the child lookups and the look below all use the button returned
        // here, not the one passed in.
        btnUpgrade = MyToolMgr.ChangeLongPressBtn(Child<Button>("Upgrade/btn_upgrade"));
        txtUpgradeCost = Util.GetChildControl<Label>(btnUpgrade.Node, "bg/num");
        imgUpgradeTip = Util.GetChildControl<Node>(btnUpgrade.Node, "hint");
        upgradeLook = new StateLook(btnUpgrade.Node);

        Wiring.Click(btnUpgrade, OnUpgradeClick);
        Wiring.Hear(Refresh, SendType.RoleExpChange, SendType.ItemUpgrade, SendType.EventsItemsChange);
        Wiring.Hear(RefreshNames, SendType.LangChange);
        roleSkillPanel.AnnounceNewSkills(Wiring);
    }

    private static RoleInfo roleInfo => EventsMgr.Instance.eventsRoleInfo;

    private static double Crystals => CurrencyMgr.Instance.GetValue(CurrencyType.EventsEXPCrystal);

    /// <summary>
    /// A balance equal to the cost is enough, but a hero at the maximum level cannot be upgraded
    /// however many crystals there are.
    /// </summary>
    private static bool CanUpgrade => Crystals >= RoleMgr.costGem && !roleInfo.IsMax;

    public override void OnPreOpen()
    {
        Refresh();
        roleSkillPanel.OnPreOpen();
        roleSkillPanel.SelectRole(roleInfo);
    }

    public override void OnUpdate() => roleSkillPanel.OnUpdate();

    private static void OnUpgradeClick()
    {
        // Tested again at the click, so one that comes with too few crystals or at the maximum
        // level spends nothing.
        if (CanUpgrade)
        {
            SettingsMgr.Instance.BtnVibrateWithCD(ScreenParts.RepeatFeedbackGap);
            // The negative amount takes the cost away. One click pays costGem once and adds
            // perCrystalExp once.
            CurrencyMgr.Instance.AddCurrency(CurrencyType.EventsEXPCrystal, -RoleMgr.costGem);
            roleInfo.AddPieces(RoleMgr.perCrystalExp, true);
        }
    }

    private void RefreshNames()
    {
        Refresh();
        // The skill panel is not part of Refresh, so the role is selected again to bring it up to
        // date after a language change.
        roleSkillPanel.SelectRole(roleInfo);
    }

    private void Refresh()
    {
        var hero = roleInfo;
        roleIconView.RefreshRole(hero.refRole);
        Util.SetText(txtName, hero.refRole.Name);
        Util.SetNormalText(txtLv, EffectText.Level(hero.Lv));
        Util.SetNormalText(txtExpLv, EffectText.Level(hero.Lv));
        // At the maximum level the bar is empty and the text says so. Below it, 30 pieces towards
        // a target of 50 read "30/50".
        imgExpPercent.FillAmount = hero.IsMax ? 0 : hero.GetPiecesPercent();
        Util.SetNormalText(
            txtExpPercent, hero.IsMax ? RefLanguage.GetValue("Max Level") : $"{hero.Pieces}/{hero.GetTargetPieces()}");
        btnUpgrade.Node.Active = !hero.IsMax;
        Util.SetNormalText(txtUpgradeCost, $"{AcNumMgr.ACNum(Crystals)}/{RoleMgr.costGem}");
        // Too few crystals only change the button's look and hide its hint; it is the maximum
        // level that removes the button.
        upgradeLook.Set(CanUpgrade);
        imgUpgradeTip.Active = CanUpgrade;
    }
}
