namespace Vantor.Engine;

/// <summary>A resource that never changes and that any number of users share.</summary>
public abstract class Asset(string name)
{
    /// <summary>The last part of the resource path.</summary>
    public string Name { get; } = name[(name.LastIndexOf('/') + 1)..];

    public override string ToString() => Name;
}
