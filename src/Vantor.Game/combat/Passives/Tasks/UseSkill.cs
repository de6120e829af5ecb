/*
 * Relays the tree's decision to cast to the registered callbacks, and succeeds even if none is
 * registered or the callback spawns nothing.
 */
using Vantor.Engine.BehaviorTrees;

namespace SkillBTAction;

/// <summary>Casts the passive skill that owns the tree.</summary>
public sealed class UseSkill : TreeTask
{
    private Action? UseSkillAction;

    public void RegisterMsg(Action action) => UseSkillAction += action;

    public void UnregisterMsg(Action action) => UseSkillAction -= action;

    protected override TreeStatus OnUpdate()
    {
        UseSkillAction?.Invoke();
        return TreeStatus.Success;
    }
}
