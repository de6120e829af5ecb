using Vantor.Engine.BehaviorTrees;

namespace SkillBTAction;

/// <summary>Casts the passive skill that owns the tree.</summary>
public sealed class UseSkill : TreeTask
{
    public Action? UseSkillAction { get; set; }

    protected override TreeStatus OnUpdate()
    {
        UseSkillAction?.Invoke();
        return TreeStatus.Success;
    }
}
