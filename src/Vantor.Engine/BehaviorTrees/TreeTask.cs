namespace Vantor.Engine.BehaviorTrees;

/// <summary>
/// A node of a behaviour tree; derive from it directly for an action. Its public fields are the parameters that a tree's
/// text can set.
/// </summary>
public abstract class TreeTask
{
    public TreeStatus Status { get; private set; }

    public bool HasEnded => Status is TreeStatus.Success or TreeStatus.Failure;

    protected internal List<TreeTask> Children { get; } = [];

    protected internal BehaviorTree Tree { get; internal set; } = null!;

    /// <summary>Runs the task for one frame, starting it first unless it is still running.</summary>
    public TreeStatus Tick()
    {
        if (Status != TreeStatus.Running)
        {
            InterruptChildren();
            OnStart();
        }

        return Status = OnUpdate();
    }

    /// <summary>This task and all below it, in the order they are written.</summary>
    public IEnumerable<TreeTask> Flatten() => Children.SelectMany(child => child.Flatten()).Prepend(this);

    internal void Reset()
    {
        Status = TreeStatus.Inactive;
        OnReset();
    }

    internal void Hear(string name, IReadOnlyList<object>? values) => OnEvent(name, values);

    /// <summary>Whether the task can work with so many children.</summary>
    protected internal virtual bool Accepts(int childCount) => childCount == 0;

    protected virtual void OnStart()
    {
    }

    protected abstract TreeStatus OnUpdate();

    /// <summary>The tree starts over: forget whatever was kept from one run to the next.</summary>
    protected virtual void OnReset()
    {
    }

    /// <summary>An event was sent to the tree. Every task hears it, running or not.</summary>
    protected virtual void OnEvent(string name, IReadOnlyList<object>? values)
    {
    }

    // Each child does the same for its own when it next starts.
    private void InterruptChildren()
    {
        foreach (var child in Children)
        {
            child.Status = TreeStatus.Inactive;
        }
    }
}
