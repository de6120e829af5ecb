namespace Vantor.Engine.BehaviorTrees;

/// <summary>Ticks a behaviour tree once a frame until its root ends.</summary>
public sealed class BehaviorTree : Component
{
    private TreeGraph? graph;
    private TreeTask[] tasks = [];

    /// <summary>Takes a tree in place of the last one. With none it does nothing.</summary>
    public void Load(TreeGraph? tree)
    {
        graph = tree;
        tasks = [.. tree?.Root.Flatten() ?? []];
        foreach (var task in tasks)
        {
            task.Tree = this;
        }
    }

    /// <summary>Resets every task, so that the next frame starts from the root. Variables keep their values.</summary>
    public void Restart()
    {
        foreach (var task in tasks)
        {
            task.Reset();
        }
    }

    /// <summary>The first task of a class, in the order the tree is written.</summary>
    public T? FindTask<T>()
        where T : TreeTask => tasks.OfType<T>().FirstOrDefault();

    public SharedVariable<T>? GetVariable<T>(string name) => graph?.Variables.GetValueOrDefault(name) as SharedVariable<T>;

    public void SendEvent(string name, IReadOnlyList<object>? values = null)
    {
        foreach (var task in tasks)
        {
            task.Hear(name, values);
        }
    }

    protected override void OnFrame()
    {
        if (graph is { Root.HasEnded: false })
        {
            graph.Root.Tick();
        }
    }
}
