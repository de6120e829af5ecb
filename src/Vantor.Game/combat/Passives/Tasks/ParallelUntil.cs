using Vantor.Engine.BehaviorTrees;

namespace SkillBTComposite;

/// <summary>Runs its children side by side until one of them ends with the wanted status, and ends with that.</summary>
public sealed class ParallelUntil : Composite
{
    public TreeStatus TargetTaskStatus = TreeStatus.Success;

    protected override TreeStatus OnUpdate() =>
        Children.Count == 0 ? TreeStatus.Success : TickAllUntil(TargetTaskStatus) ? TargetTaskStatus : TreeStatus.Running;
}
