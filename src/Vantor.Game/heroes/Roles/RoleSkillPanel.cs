namespace Vantor;

/// <summary>
/// A hero's skills: a row of passive bonuses that explain themselves on a tap, and the card of the unique skill.
/// </summary>
public sealed partial class RoleSkillPanel : Component
{
    private ViewRow<RoleSkillUIView> viewList = null!;
    private RoleSkillTip tip = null!;
    private Node uniqueSkillCard = null!;
    private Image imgUniqueSkillIcon = null!;
    private Label txtUniqueSkillName = null!;
    private Label txtUniqueSkillDesc = null!;
    private Label txtUniqueSkillUnlockLv = null!;
    private Node uniqueSkillLock = null!;
    private RoleInfo? roleInfo;

    /// <summary>The panel on a node made by <see cref="Template"/>, ready for use.</summary>
    public static RoleSkillPanel On(Node root)
    {
        var panel = root.GetOrAdd<RoleSkillPanel>();
        panel.InitCtrl();
        return panel;
    }

    public void InitCtrl()
    {
        tip = new RoleSkillTip(Util.GetChildControl<Node>(Node, "detailBG/infoTip"));
        viewList = new(
            Util.GetChildControl<Node>(Node, "detailBG/PassiveSkill/P_skill"), cell => new RoleSkillUIView(cell, this));
        uniqueSkillCard = Util.GetChildControl<Node>(Node, "detailBG/UniqueSkill");
        imgUniqueSkillIcon = Util.GetChildControl<Image>(uniqueSkillCard, "P_skill/active/icon");
        txtUniqueSkillName = Util.GetChildControl<Label>(uniqueSkillCard, "P_skill/title");
        txtUniqueSkillDesc = Util.GetChildControl<Label>(uniqueSkillCard, "P_skill/detail");
        txtUniqueSkillUnlockLv = Util.GetChildControl<Label>(uniqueSkillCard, "lock/lvbg/Text");
        uniqueSkillLock = Util.GetChildControl<Node>(uniqueSkillCard, "lock");
    }

    /// <summary>For a screen on which the hero gains levels: presents each skill that is unlocked while it is open.</summary>
    public void AnnounceNewSkills(Wiring wiring)
    {
        wiring.Hear(OnPassiveSkillUnlock, SendType.RolePassiveSkillUnlock);
        wiring.Hear(OnUniqueSkillUnlock, SendType.RoleUniqueSkillUnlock);
    }

    public void OnPreOpen() => HideInfoTip();

    /// <summary>To be called every frame by the host: any press puts the tip away.</summary>
    public void OnUpdate()
    {
        if (Pointer.WentDown)
        {
            HideInfoTip();
        }
    }

    public void HideInfoTip() => tip.Hide();

    /// <summary>Opens a cell's tip, pointing at <paramref name="worldPos"/>, or closes the one that is open on it.</summary>
    public void SkillClick(Vector3 worldPos, RoleSkillUIView view) => tip.Toggle(worldPos, view);

    public void SelectRole(RoleInfo? hero)
    {
        roleInfo = hero;
        RefreshList();
        RefreshUniqueSkill();
    }

    public void RefreshList()
    {
        if (roleInfo is not null)
        {
            viewList.Show([.. Cells(roleInfo)], (view, cell) => view.SetData(cell.Skill, cell.IsNextStep));
            HideInfoTip();
        }
    }

    public void RefreshUniqueSkill()
    {
        uniqueSkillCard.Active = roleInfo?.refUniqueSkill is not null;
        if (roleInfo is { refUniqueSkill: { } skill })
        {
            ShowUniqueSkill(roleInfo, skill, imgUniqueSkillIcon, txtUniqueSkillDesc);
            Util.SetText(txtUniqueSkillName, skill.Name);
            txtUniqueSkillUnlockLv.Text = EffectText.Level(roleInfo.refRole.UniqueSkillUnlockLv);
            uniqueSkillLock.Active = !roleInfo.IsUniqueSkillUnlock();
        }
    }

    /// <summary>Draws a unique skill's icon and its description with the damage filled in.</summary>
    public static void ShowUniqueSkill(RoleInfo hero, RefRoleUniqueSkill skill, Image icon, Label description)
    {
        Util.SetSprite(icon, $"RoleUniqueSkill/{skill.Index}", "Items");
        if (RefSkillEffect.GetSkiilLvRef(skill.Index, hero.uniqueSkillLv) is { } effect)
        {
            Util.SetText(description, skill.Desc, EffectText.WholePercent(effect.Damage));
        }
    }

    /// <summary>The passive skills, the promotion skill, and a preview of the next star while there is one.</summary>
    private static IEnumerable<(BaseRoleSkillInfo Skill, bool IsNextStep)> Cells(RoleInfo hero)
    {
        foreach (var skill in hero.skillList)
        {
            yield return (skill, false);
        }

        if (hero.promotionSkill is { } promotion)
        {
            yield return (promotion, false);
            if (promotion.IsUnlock && !hero.IsStarMax)
            {
                yield return (promotion, true);
            }
        }
    }

    private void OnPassiveSkillUnlock(object[] args)
    {
        RoleUpgradeWindow.Instance.ShowPassiveSkill((BaseRoleSkillInfo)args[0]);
        RefreshList();
        Send.SendMsg(SendType.CheckFightPower);
    }

    private void OnUniqueSkillUnlock()
    {
        RoleUpgradeWindow.Instance.ShowUniqueSkill(roleInfo!);
        RefreshUniqueSkill();
    }
}
