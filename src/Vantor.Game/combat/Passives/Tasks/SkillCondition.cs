using Vantor.Engine.BehaviorTrees;

namespace Vantor;

/// <summary>The condition of a skill that has none: it always holds.</summary>
public sealed class SkillCondition : Conditional
{
    protected override bool Holds() => true;
}
