using Vantor.Engine.BehaviorTrees;

namespace SkillVariable;

/// <summary>A tree variable that holds a partner's labels.</summary>
public sealed class Shared_StringList : SharedVariable<IReadOnlyList<string>?>
{
    public static implicit operator Shared_StringList(List<string> value) => new() { Value = value };
}
