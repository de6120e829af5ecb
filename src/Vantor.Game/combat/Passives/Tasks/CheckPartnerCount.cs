using SkillVariable;
using Vantor.Engine.BehaviorTrees;

namespace SkillBTConditional;

/// <summary>Compares the number of equipped partners that carry a label; without a label, of all.</summary>
public sealed class CheckPartnerCount : Conditional
{
    public SharedString Label = new();
    public Shared_Operation operation = new();
    public SharedInt Count = new();

    protected override bool Holds() =>
        operation.Holds(SkillBehaviorCtrl.Instance.GetPartnerCount(Label.Value ?? ""), Count.Value);
}
