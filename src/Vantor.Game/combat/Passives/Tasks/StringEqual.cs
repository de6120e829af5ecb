using Vantor.Engine.BehaviorTrees;

namespace SkillBTConditional;

/// <summary>Holds when two texts are the same.</summary>
public sealed class StringEqual : Conditional
{
    public SharedString str1 = new();
    public SharedString str2 = new();

    protected override bool Holds() => (str1.Value ?? "") == (str2.Value ?? "");
}
