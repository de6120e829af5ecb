namespace Vantor.Engine.BehaviorTrees;

/// <summary>Runs its children in parallel. It fails as soon as one does, and succeeds when all have.</summary>
public sealed class SideBySide : Composite
{
    protected override TreeStatus OnUpdate()
    {
        if (TickAllUntil(TreeStatus.Failure))
        {
            return TreeStatus.Failure;
        }

        return Children.TrueForAll(static child => child.HasEnded) ? TreeStatus.Success : TreeStatus.Running;
    }
}
