namespace Vantor;

/// <summary>A skill in the list of the skill page.</summary>
public sealed class SkillUIView(Node itemGO) : LoadoutItemUIView(itemGO)
{
    public override void Equip(bool equip)
    {
        if (info is SkillInfo skill)
        {
            SkillMgr.Instance.EquipSkill(skill, equip);
        }
    }
}
