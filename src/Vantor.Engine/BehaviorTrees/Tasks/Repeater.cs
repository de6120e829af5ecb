namespace Vantor.Engine.BehaviorTrees;

/// <summary>Runs its child for ever, starting it again on the frame after it ends.</summary>
public sealed class Repeater : Decorator
{
    protected override TreeStatus OnUpdate()
    {
        Child.Tick();
        return TreeStatus.Running;
    }
}
