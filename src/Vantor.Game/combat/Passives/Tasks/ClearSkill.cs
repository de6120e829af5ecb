using Vantor.Engine.BehaviorTrees;

namespace SkillBTAction;

/// <summary>Ends the owning skill's buffs if it is in use. It always fails, so that a selector goes on past it.</summary>
public sealed class ClearSkill : TreeTask
{
    public SharedBool inUse = new();
    private Action? ClearSkillAction;

    public void RegisterMsg(Action action) => ClearSkillAction += action;

    public void UnregisterMsg(Action action) => ClearSkillAction -= action;

    protected override TreeStatus OnUpdate()
    {
        if (inUse.Value)
        {
            inUse.Value = false;
            ClearSkillAction?.Invoke();
        }

        return TreeStatus.Failure;
    }

    protected override void OnReset() => inUse.Value = false;
}
