namespace Vantor.Engine.BehaviorTrees;

/// <summary>
/// A task that runs any number of children, in turn or side by side. Each child runs once per run of its parent.
/// </summary>
public abstract class Composite : TreeTask
{
    protected internal sealed override bool Accepts(int childCount) => true;

    /// <summary>Goes from child to child for as long as they end with the given status; gives the first other one.</summary>
    protected TreeStatus TickInTurnWhile(TreeStatus status)
    {
        foreach (var child in Children)
        {
            if (!child.HasEnded && child.Tick() != status)
            {
                return child.Status;
            }
        }

        return status;
    }

    /// <summary>Ticks every child that has not ended. True as soon as one ends with the given status.</summary>
    protected bool TickAllUntil(TreeStatus status)
    {
        foreach (var child in Children)
        {
            if (!child.HasEnded && child.Tick() == status)
            {
                return true;
            }
        }

        return false;
    }
}
