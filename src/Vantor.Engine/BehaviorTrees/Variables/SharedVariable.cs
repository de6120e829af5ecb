namespace Vantor.Engine.BehaviorTrees;

/// <summary>A value that the tasks of one tree can share by name.</summary>
public abstract class SharedVariable
{
    internal abstract Type ValueType { get; }

    /// <summary>False, and no change, for a value of another type.</summary>
    public abstract bool TrySetValue(object value);
}
