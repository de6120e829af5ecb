namespace Vantor;

/// <summary>A map that keeps its entries in the order they were added, through removals and through JSON.</summary>
public sealed class SerializableDictionary<TKey, TValue> : OrderedDictionary<TKey, TValue>
    where TKey : notnull;
