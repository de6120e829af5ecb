/*
 * Copies To into Variable and succeeds in the same tick, so a Sequence moves straight on.
 */
namespace Vantor.Engine.BehaviorTrees;

/// <summary>Gives a variable a value.</summary>
public sealed class SetBool : TreeTask
{
    public SharedBool Variable = new();
    public SharedBool To = new();

    protected override TreeStatus OnUpdate()
    {
        Variable.Value = To.Value;
        return TreeStatus.Success;
    }
}
