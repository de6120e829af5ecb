namespace Vantor;

/// <summary>The player's active skills and the slots from which they are cast.</summary>
public sealed class SkillMgr() : SlottedItemMgr<SkillMgr>(ItemType.Skill)
{
    public SkillGroup skillGroup { get; } = new();

    protected override BasePlayerItemGroup Group => skillGroup;

    public void Init() => skillGroup.InitList();

    public bool CanShowTip() => CheckCanUpgrade();

    /// <summary>Equips into the first free slot; when there is none the player is asked which one to replace.</summary>
    public void EquipSkill(SkillInfo skill, bool equip)
    {
        var player = PlayerMgr.Instance.playerInfo;
        if (!equip)
        {
            LoadoutSlot.TakeOff(skill, player.GetUseSkillData(skill.Index));
        }
        else if (player.GetCanUseSkillData() is { } slot)
        {
            slot.Place(skill, skillGroup);
        }
        else
        {
            CharWindow.Instance.GetPage<SkillPageView>(CharPageType.Skill)?.InSelect(skill);
        }
    }

    public void UnlockAllSkill() => ItemGroups.GrantOnePieceEach(skillGroup.infoList);
}
