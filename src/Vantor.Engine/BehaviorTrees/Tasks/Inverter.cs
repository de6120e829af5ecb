namespace Vantor.Engine.BehaviorTrees;

/// <summary>Turns its child's success into failure, and its failure into success.</summary>
public sealed class Inverter : Decorator
{
    protected override TreeStatus OnUpdate() => Child.Tick() switch
    {
        TreeStatus.Success => TreeStatus.Failure,
        TreeStatus.Failure => TreeStatus.Success,
        var running => running,
    };
}
