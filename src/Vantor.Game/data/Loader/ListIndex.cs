namespace Vantor;

/// <summary>A load-time index that lists values under a key, in the order of the file.</summary>
public class ListIndex<TKey, TValue>
    where TKey : notnull
{
    private readonly Dictionary<TKey, IReadOnlyList<TValue>> groups = [];

    public IReadOnlyDictionary<TKey, IReadOnlyList<TValue>> Groups => groups;

    /// <summary>The values under a key; empty for an unknown one.</summary>
    public IReadOnlyList<TValue> this[TKey key] => groups.GetValueOrDefault(key) ?? [];

    public void Add(TKey key, TValue value)
    {
        if (groups.GetValueOrDefault(key) is not List<TValue> group)
        {
            groups[key] = group = [];
        }

        group.Add(value);
    }
}
