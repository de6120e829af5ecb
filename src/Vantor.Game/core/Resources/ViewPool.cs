namespace Vantor;

/// <summary>Short-lived views, such as shots and casts: those in use, and those that wait to be used again.</summary>
/// <param name="make">Makes a view, given the call by which it hands itself back.</param>
public sealed class ViewPool<TView>(Func<Action<TView>, TView> make)
{
    private readonly List<TView> inUse = [];
    private readonly Queue<TView> idle = [];

    public int InUseCount => inUse.Count;

    public TView Take()
    {
        var view = idle.TryDequeue(out var waiting) ? waiting : make(Return);
        inUse.Add(view);
        return view;
    }

    public void Return(TView view)
    {
        inUse.Remove(view);
        idle.Enqueue(view);
    }

    /// <summary>Takes back every view, each after <paramref name="end"/> has stopped it.</summary>
    public void ReturnAll(Action<TView> end)
    {
        foreach (var view in inUse)
        {
            end(view);
            idle.Enqueue(view);
        }

        inUse.Clear();
    }

    /// <summary>Goes through the views in use from the last, so that each may hand itself back meanwhile.</summary>
    public void ForEach(Action<TView> action)
    {
        for (var i = inUse.Count - 1; i >= 0; i--)
        {
            action(inUse[i]);
        }
    }
}
