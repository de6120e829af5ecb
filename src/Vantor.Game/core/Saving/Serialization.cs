namespace Vantor;

/// <summary>The JSON form of a list: <c>{"target":[…]}</c>.</summary>
public sealed record Serialization<T>(List<T>? target)
{
    public List<T> ToList() => target ?? [];
}
