namespace Vantor_Fight;

/// <summary>The running passive skills of one kind, by the index of their owner, and the idle ones kept for reuse.</summary>
public sealed class PassiveSkillSet<T>
    where T : BasePassiveSkillProxy, new()
{
    private readonly OrderedDictionary<int, T> running = [];
    private readonly Queue<T> pool = [];

    public T GetOrAdd(int index)
    {
        if (!running.TryGetValue(index, out var passive))
        {
            running[index] = passive = pool.TryDequeue(out var idle) ? idle : new T();
        }

        return passive;
    }

    /// <summary>Ends an owner's skill, if it has one running.</summary>
    public void Remove(int index)
    {
        if (running.Remove(index, out var passive))
        {
            passive.ClearData();
            pool.Enqueue(passive);
        }
    }

    /// <summary>Starts every skill over, or with <paramref name="remove"/> ends them all.</summary>
    public void Reset(bool remove)
    {
        foreach (var (_, passive) in running)
        {
            passive.Reset();
        }

        while (remove && running.Count > 0)
        {
            Remove(running.GetAt(0).Key);
        }
    }
}
