namespace Vantor;

/// <summary>
/// A map that keeps its entries in the order they were added, through removals and through JSON. An entry is known by its
/// key alone.
/// </summary>
public sealed class SerializableDictionary<TKey, TValue>
    : OrderedDictionary<TKey, TValue>, ICollection<KeyValuePair<TKey, TValue>>
    where TKey : notnull
{
    public bool Contains(KeyValuePair<TKey, TValue> pair) => ContainsKey(pair.Key);

    public bool Remove(KeyValuePair<TKey, TValue> pair) => Remove(pair.Key);
}
