namespace Vantor.Engine.BehaviorTrees;

/// <summary>Holds when a variable has a value.</summary>
public sealed class CompareBool : Conditional
{
    public SharedBool Variable = new();
    public SharedBool Is = new();

    protected override bool Holds() => Variable.Value == Is.Value;
}
