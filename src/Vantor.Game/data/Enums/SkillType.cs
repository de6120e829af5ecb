namespace Vantor_Fight;

/// <summary>Where a skill effect comes from. The member's name is also the folder of its particle template.</summary>
public enum SkillType
{
    PlayerSkill = 1,
    RoleUniqueSkill = 2,
    RelicSkill = 3,
}
