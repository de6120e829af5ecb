namespace Vantor_Fight;

/// <summary>A hero's unique skill. One that has no tree of its own is cast each time its cool-down has passed.</summary>
public sealed class FightRoleUniqueSkillProxy : BasePassiveSkillProxy
{
    public const string Folder = "Behavior/Skill/RoleUniqueSkill";

    public void SetData(RefRoleUniqueSkill refRoleUniqueSkill, int lv)
    {
        if (m_bt != null)
        {
            return;
        }

        SetSkillEffect(refRoleUniqueSkill.Index, lv);
        var tree = SetData(Folder, refRoleUniqueSkill.BTName, $"RoleUnique:{refRoleUniqueSkill.Index}");
        if (refRoleUniqueSkill.BTName.Length == 0 && refSkillEffect != null)
        {
            tree.GetVariable<float>("WaitSecond")?.Value = refSkillEffect.CoolDown;
        }
    }
}
