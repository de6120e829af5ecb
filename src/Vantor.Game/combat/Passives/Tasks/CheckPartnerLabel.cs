using SkillVariable;
using Vantor.Engine.BehaviorTrees;

namespace SkillBTConditional;

/// <summary>Holds when a partner's labels include the wanted one, or none is wanted.</summary>
public sealed class CheckPartnerLabel : Conditional
{
    public Shared_StringList PartnerLabels = new();
    public SharedString TargetLabel = new();

    protected override bool Holds() =>
        string.IsNullOrEmpty(TargetLabel.Value) || PartnerLabels.Value?.Contains(TargetLabel.Value) == true;
}
