using System.Reflection;

namespace Vantor;

/// <summary>The loaded records of one table, which last as long as the running game.</summary>
public sealed class RefTable<TKey, TRecord>
    where TKey : notnull
    where TRecord : RefBase
{
    public static RefTable<TKey, TRecord> Current => PerGame<RefTable<TKey, TRecord>>.Value;

    // Nothing is ever removed, so the dictionary keeps the order of the file.
    internal Dictionary<TKey, TRecord> Rows { get; } = [];

    public TRecord? Find(TKey key) => Rows.TryGetValue(key, out var record) ? record : Miss(key);

    /// <summary>Logs a failed lookup and gives its result: nothing.</summary>
    public TRecord? Miss(object key, string keyName = "key")
    {
        var name = typeof(TRecord).GetCustomAttribute<MissNameAttribute>()?.Name ?? typeof(TRecord).Name;
        Log.Error($"error {name} {keyName}:{key}");
        return null;
    }
}
