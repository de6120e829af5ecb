using SkillVariable;
using Vantor.Engine.BehaviorTrees;

namespace SkillBTConditional;

/// <summary>Compares the hero's share of health after the last hit.</summary>
public sealed class CheckPlayerHP : Conditional
{
    public Shared_Operation operation = new();
    public SharedFloat TargetPercent = new();

    protected override bool Holds() => operation.Holds(SkillBehaviorCtrl.Instance.GetPlayerHPPercent(), TargetPercent.Value);
}
