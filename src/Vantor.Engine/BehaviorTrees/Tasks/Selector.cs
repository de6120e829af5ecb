namespace Vantor.Engine.BehaviorTrees;

/// <summary>Runs its children in turn until one succeeds.</summary>
public sealed class Selector : Composite
{
    protected override TreeStatus OnUpdate() => TickInTurnWhile(TreeStatus.Failure);
}
