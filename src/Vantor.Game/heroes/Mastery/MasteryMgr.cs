namespace Vantor;

/// <summary>The two mastery trees, on which the points earned by hero levels are spent.</summary>
public sealed class MasteryMgr() : ExtraBonusMgr<MasteryMgr, MasteryType, MasteryGroup>(type => new(type))
{
    /// <summary>
    /// The points left to spend in a tree. More may have been spent than the roster earned, because the events hero's levels
    /// pay points too; that never becomes a debt.
    /// </summary>
    public double GetMasteryPoint(MasteryType type) =>
        GetGroup(type) is { } tree ? Math.Max(RoleMgr.Instance.GetMasteryPoint(type) - tree.GetUsePoint(), 0) : 0;
}
