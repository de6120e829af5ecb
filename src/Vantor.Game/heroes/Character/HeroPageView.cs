/*
 * Joins three parts: the selected role, the equipment slots and the role's skill panel. SetRole
 * reads the selected role anew and passes it to the portrait and the skill panel, while Refresh
 * only redraws the level, name, locks and slots for the role already held. Messages are wired in
 * the constructor to the narrowest of these that covers the change. The first showing runs SetRole
 * before Refresh, so the role is known by then.
 */
namespace Vantor;

/// <summary>The character window's first page: the hero who fights, that hero's skills, and the equipment slots.</summary>
public sealed partial class HeroPageView : BaseCharPageView
{
    public readonly Dictionary<ItemType, HeroEquipUIView> equipDic = [];

    /// <summary>
    /// Drives both the template and the lookup of the slots, so a new row here creates the slot and
    /// its view together. Names must be unique, as they form the lookup path.
    /// </summary>
    private static readonly (ItemType Type, string Name, string Icon)[] EquipSlots =
    [
        (ItemType.Weapon, "Equip", "sword"),
        (ItemType.Armor, "Equip (1)", "shield"),
        (ItemType.Ring, "Equip (2)", "ring"),
        (ItemType.Necklace, "Equip (3)", "necklace"),
        (ItemType.Earrings, "Equip (4)", "earrings"),
    ];

    private readonly BaseRoleIconView roleIconView;
    private readonly Image imgRank;
    private readonly Label txtLv;
    private readonly Label txtName;
    private readonly Node imgCharTip;
    private readonly Node imgCharLock;
    private readonly RoleSkillPanel roleSkillPanel;
    /// <summary>
    /// The role last read by SetRole; null until then, or when none is selected.
    /// </summary>
    private RoleInfo? roleInfo;

    public HeroPageView(Node itemGO, Button btnPage)
        : base(CharPageType.Hero, itemGO, btnPage)
    {
        roleIconView = new BaseRoleIconView(Child<Image>("CharRoot/charBG/char"));
        imgRank = Child<Image>("CharRoot/charBG/Rank");
        txtLv = Child<Label>("CharRoot/titleBG/lv");
        txtName = Child<Label>("CharRoot/titleBG/name");
        imgCharTip = Child<Node>("Change/hint");
        imgCharLock = Child<Node>("Change/Lock");
        roleSkillPanel = RoleSkillPanel.On(Child<Node>("RoleSkillRoot"));
        foreach (var (kind, name, _) in EquipSlots)
        {
            AddEquipView(kind, Child<Node>($"EquipRoot/Mask/EquipRoot/{name}"));
        }

        Wiring.Click(Child<Button>("Change"), OnCharChangeClick);
        // These events leave the selected role as it is, so Refresh is enough; a change of role
        // has to go through SetRole.
        Wiring.Hear(Refresh, SendType.PlayerEquipItemChange, SendType.SystemUnlock, SendType.ItemUpgrade);
        Wiring.Hear(SetRole, SendType.PlayerRoleChange, SendType.LangChange);
        Wiring.Hear(roleSkillPanel.RefreshList, SendType.RolePassiveSkillUnlock);
        Wiring.Hear(roleSkillPanel.RefreshUniqueSkill, SendType.RoleUniqueSkillUnlock);
    }

    /// <summary>
    /// Counts equipment only. A new role is marked by the dot on the Change button instead, set in
    /// RefreshRoleInfo.
    /// </summary>
    protected override bool HasTip => EquipMgr.Instance.CanShowTip();

    /// <summary>
    /// Overrides the default pack, so a tap on this tab checks the on-demand bundle before the page
    /// is selected.
    /// </summary>
    protected override AssetBundleType AssetPack => AssetBundleType.ondemand;

    private static UnlockSystemInfo? unlockRole => UnlockSystemMgr.Instance.GetInfo(UnlockSystemType.RoleChange, 0);

    public override void CurOpenFirstShow()
    {
        SetRole();
        Refresh();
    }

    public override void OnUpdate() => roleSkillPanel.OnUpdate();

    public override void Refresh()
    {
        base.Refresh();
        RefreshRoleInfo();
        RefreshEquip();
    }

    /// <summary>
    /// With no unlock entry for changing roles, the feature counts as open.
    /// </summary>
    private static bool IsRoleUnlock() => unlockRole?.IsUnlock ?? true;

    private void AddEquipView(ItemType kind, Node slot) => equipDic.TryAdd(kind, new HeroEquipUIView(kind, slot));

    private void RefreshEquip()
    {
        foreach (var slot in equipDic.Values)
        {
            slot.Refresh();
        }
    }

    private void SetRole()
    {
        roleInfo = RoleMgr.Instance.Selected;
        // Without a role the portrait and rank keep what they last showed, but the skill panel is
        // still told of the null.
        if (roleInfo is not null)
        {
            roleIconView.RefreshRole(roleInfo.refRole);
            imgRank.ShowRank(roleInfo.refRole.RoleRank);
        }

        RefreshRoleInfo();
        roleSkillPanel.SelectRole(roleInfo);
    }

    private void RefreshRoleInfo()
    {
        imgCharTip.Active = RoleMgr.Instance.HaseNewRole;
        imgCharLock.Active = !IsRoleUnlock();
        if (roleInfo is not null)
        {
            txtLv.Text = EffectText.Level(roleInfo.Lv);
            Util.SetText(txtName, roleInfo.refRole.Name);
        }
    }

    private void OnCharChangeClick()
    {
        if (!IsRoleUnlock())
        {
            unlockRole?.ShowUnlockTip();
        }
        else if (QZPADMgr.Instance.CheckWindowReady<RoleWindow>(true))
        {
            // The flag is cleared before the redraw, so the dot on the button goes out at once.
            RoleMgr.Instance.HaseNewRole = false;
            RefreshRoleInfo();
            WindowMgr.Instance.OpenWindow<RoleWindow>();
            // Leaves no page selected, which lets the player come back by tapping the hero tab.
            CharWindow.Instance.SelectPage(CharPageType.None);
        }
    }
}
