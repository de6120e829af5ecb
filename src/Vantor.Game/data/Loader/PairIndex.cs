using System.Collections.ObjectModel;

namespace Vantor;

/// <summary>A load-time index that finds a value by two keys. The first value of a pair stays.</summary>
public sealed class PairIndex<TGroup, TKey, TValue>
    where TGroup : notnull
    where TKey : notnull
{
    private readonly Dictionary<TGroup, IReadOnlyDictionary<TKey, TValue>> groups = [];

    public IReadOnlyDictionary<TGroup, IReadOnlyDictionary<TKey, TValue>> Groups => groups;

    /// <summary>The values of a group; empty for an unknown one.</summary>
    public IReadOnlyDictionary<TKey, TValue> this[TGroup group] =>
        groups.GetValueOrDefault(group) ?? ReadOnlyDictionary<TKey, TValue>.Empty;

    public void Add(TGroup group, TKey key, TValue value)
    {
        if (groups.GetValueOrDefault(group) is not Dictionary<TKey, TValue> values)
        {
            groups[group] = values = [];
        }

        values.TryAdd(key, value);
    }
}
