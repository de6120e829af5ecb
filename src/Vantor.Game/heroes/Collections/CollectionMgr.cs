namespace Vantor;

/// <summary>The collections: sets of weapons, skills or partners that grant a bonus for levelling all their members.</summary>
public sealed class CollectionMgr : Singleton<CollectionMgr>
{
    public readonly Dictionary<CollectionType, CollectionGroup> groupDic = [];

    public void Init()
    {
        foreach (var type in Enum.GetValues<CollectionType>())
        {
            groupDic[type] = new CollectionGroup(type);
        }
    }

    public CollectionGroup? GetGroup(CollectionType type) => groupDic.GetValueOrDefault(type);

    public double GetGlobalEffect(ExtraPlayerDataType type)
    {
        double total = 0;
        foreach (var group in groupDic.Values)
        {
            total += group.GetGlobalEffect(type);
        }

        return total;
    }

    public bool CanShowTip() => groupDic.Values.Any(group => group.CanUpgrade());
}
