using Vantor.Engine.BehaviorTrees;

namespace SkillBTConditional;

/// <summary>Holds when a skill is the wanted one, or 0 is wanted.</summary>
public sealed class CheckUseSkill : Conditional
{
    public SharedInt curSkillID = new();
    public SharedInt targetSkillID = new();

    protected override bool Holds() => targetSkillID.Value == 0 || curSkillID.Value == targetSkillID.Value;
}
