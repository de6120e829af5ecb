namespace Vantor_Fight;

/// <summary>A hero's unique skill. One that has no tree of its own is cast each time its cool-down has passed.</summary>
public sealed class FightRoleUniqueSkillProxy : BasePassiveSkillProxy
{
    public const string Folder = "Behavior/Skill/RoleUniqueSkill";

    public FightRoleUniqueSkillProxy(RefRoleUniqueSkill skill)
        : base(Folder, skill.BTName, $"RoleUnique:{skill.Index}")
    {
        SetSkillEffect(skill.Index, 1);
        if (skill.BTName.Length == 0 && refSkillEffect != null)
        {
            m_bt.GetVariable<float>("WaitSecond")?.Value = refSkillEffect.CoolDown;
        }
    }
}
