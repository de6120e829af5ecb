namespace Vantor.Engine.BehaviorTrees;

/// <summary>Tries its child once a frame until it succeeds.</summary>
public sealed class UntilSuccess : Decorator
{
    protected override TreeStatus OnUpdate() => Child.Tick() == TreeStatus.Success ? TreeStatus.Success : TreeStatus.Running;
}
