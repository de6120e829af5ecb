namespace Vantor;

/// <summary>What the log calls a record class when a lookup misses, where that is not the class's name.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class MissNameAttribute(string name) : Attribute
{
    public string Name => name;
}
