namespace Vantor;

/// <summary>The two mastery trees, on which the points earned by hero levels are spent.</summary>
public sealed class MasteryMgr : Singleton<MasteryMgr>
{
    public readonly Dictionary<MasteryType, MasteryGroup> groupDic = [];

    public void Init()
    {
        foreach (var type in Enum.GetValues<MasteryType>())
        {
            groupDic[type] = new MasteryGroup(type);
        }
    }

    public MasteryGroup? GetGroup(MasteryType type) => groupDic.GetValueOrDefault(type);

    public double GetGlobalEffect(ExtraPlayerDataType kind)
    {
        double total = 0;
        foreach (var tree in groupDic.Values)
        {
            total += tree.GetGlobalEffect(kind);
        }

        return total;
    }

    public bool CanShowTip() => groupDic.Values.Any(tree => tree.HasCanUpgradeMastery());

    /// <summary>
    /// The points left to spend in a tree. More may have been spent than the roster earned, because the events hero's levels
    /// pay points too; that never becomes a debt.
    /// </summary>
    public double GetMasteryPoint(MasteryType type) =>
        GetGroup(type) is { } tree ? Math.Max(RoleMgr.Instance.GetMasteryPoint(type) - tree.GetUsePoint(), 0) : 0;
}
