namespace Vantor;

/// <summary>The manager of a feature that has one group of extra bonuses for each member of an enumeration.</summary>
public abstract class ExtraBonusMgr<TSelf, TKind, TGroup>(Func<TKind, TGroup> makeGroup) : Singleton<TSelf>
    where TSelf : ExtraBonusMgr<TSelf, TKind, TGroup>, new()
    where TKind : struct, Enum
    where TGroup : ExtraBonusGroup
{
    public readonly Dictionary<TKind, TGroup> groupDic = [];

    public void Init()
    {
        foreach (var kind in Enum.GetValues<TKind>())
        {
            groupDic[kind] = makeGroup(kind);
        }
    }

    public TGroup? GetGroup(TKind kind) => groupDic.GetValueOrDefault(kind);

    public double GetGlobalEffect(ExtraPlayerDataType type)
    {
        double total = 0;
        foreach (var group in groupDic.Values)
        {
            total += group.GetGlobalEffect(type);
        }

        return total;
    }

    public bool CanShowTip() => groupDic.Values.Any(group => group.CheckCanUpgrade());
}
