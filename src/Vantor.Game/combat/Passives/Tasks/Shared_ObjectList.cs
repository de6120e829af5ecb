using Vantor.Engine.BehaviorTrees;

namespace SkillVariable;

/// <summary>A tree variable that holds the values of an event.</summary>
public sealed class Shared_ObjectList : SharedVariable<IReadOnlyList<object>?>
{
    public static implicit operator Shared_ObjectList(List<object> value) => new() { Value = value };
}
