namespace Vantor.Engine.BehaviorTrees;

/// <summary>A tree variable of one type. A tree's text names it by a class derived from this one.</summary>
public abstract class SharedVariable<T> : SharedVariable
{
    public T Value { get; set; } = default!;

    internal override Type ValueType => typeof(T);

    public override bool TrySetValue(object value)
    {
        if (value is T typed)
        {
            Value = typed;
        }

        return value is T;
    }
}
