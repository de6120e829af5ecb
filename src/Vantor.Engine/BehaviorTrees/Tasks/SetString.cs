/*
 * Copies the text of To, null included, into Variable and succeeds in the same tick.
 */
namespace Vantor.Engine.BehaviorTrees;

/// <summary>Gives a variable a text.</summary>
public sealed class SetString : TreeTask
{
    public SharedString Variable = new();
    public SharedString To = new();

    protected override TreeStatus OnUpdate()
    {
        Variable.Value = To.Value;
        return TreeStatus.Success;
    }
}
