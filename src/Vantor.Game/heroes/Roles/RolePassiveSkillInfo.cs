namespace Vantor;

/// <summary>A hero's bonus that unlocks at a level.</summary>
public sealed class RolePassiveSkillInfo(RoleInfo hero, RefRolePassiveSkill refSkill)
    : BaseRoleSkillInfo(hero, refSkill.ExtraPlayerDataType, refSkill.BaseValue, refSkill.UnlockLv, isStarLock: false)
{
    public override string GetIconStr() => refSkill.IconStr;
}
