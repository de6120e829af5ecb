namespace Vantor.Engine.BehaviorTrees;

/// <summary>A task that changes how its one child runs.</summary>
public abstract class Decorator : TreeTask
{
    protected TreeTask Child => Children[0];

    protected internal sealed override bool Accepts(int childCount) => childCount == 1;
}
