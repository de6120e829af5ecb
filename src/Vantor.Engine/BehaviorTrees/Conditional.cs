namespace Vantor.Engine.BehaviorTrees;

/// <summary>A task that answers a question at once: success for yes, failure for no.</summary>
public abstract class Conditional : TreeTask
{
    protected abstract bool Holds();

    protected sealed override TreeStatus OnUpdate() => Holds() ? TreeStatus.Success : TreeStatus.Failure;
}
