using System.Text.Json.Serialization;

namespace Vantor;

/// <summary>The JSON form of a map: two parallel arrays, "keys" and "values".</summary>
[method: JsonConstructor]
public sealed record Serialization<TKey, TValue>(List<TKey> keys, List<TValue> values)
    where TKey : notnull
{
    public Serialization(IDictionary<TKey, TValue> target)
        : this([.. target.Keys], [.. target.Values])
    {
    }

    /// <summary>Keys or values without a partner are dropped.</summary>
    public Dictionary<TKey, TValue> ToDictionary() => keys.Zip(values).ToDictionary();
}
