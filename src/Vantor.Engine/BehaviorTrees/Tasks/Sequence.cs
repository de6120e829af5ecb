namespace Vantor.Engine.BehaviorTrees;

/// <summary>Runs its children in turn until one fails.</summary>
public sealed class Sequence : Composite
{
    protected override TreeStatus OnUpdate() => TickInTurnWhile(TreeStatus.Success);
}
