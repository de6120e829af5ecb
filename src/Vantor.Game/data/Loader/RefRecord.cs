namespace Vantor;

/// <summary>Gives a record class the static lookups into its table.</summary>
public abstract class RefRecord<TKey, TRecord> : RefBase
    where TKey : notnull
    where TRecord : RefRecord<TKey, TRecord>
{
    /// <summary>All records by key, in the order of the file.</summary>
    public static IReadOnlyDictionary<TKey, TRecord> cacheMap => Table.Rows;

    protected static RefTable<TKey, TRecord> Table => RefTable<TKey, TRecord>.Current;

    /// <summary>The record with that key; a miss is logged.</summary>
    public static TRecord? GetRef(TKey key) => Table.Find(key);
}
