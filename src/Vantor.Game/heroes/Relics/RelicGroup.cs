/*
 * Holds the RelicInfo objects of one kind, built from the table rows of that kind, and sums what
 * the owned ones add to a stat.
 */
namespace Vantor;

/// <summary>The relics of one kind, of which one can be equipped.</summary>
public sealed class RelicGroup : BasePlayerItemGroup
{
    public readonly RelicType relicType;

    public RelicGroup(RelicType relicType)
    {
        this.relicType = relicType;
        // Needs relicType, by which InitList filters the rows.
        InitList();
    }

    public IEnumerable<RelicInfo> Relics => infoList.Cast<RelicInfo>();

    public PlayerRelicData? Slot => PlayerMgr.Instance.playerInfo.GetRelicData(relicType);

    /// <summary>
    /// Appends without clearing, so a second call would list each relic twice.
    /// </summary>
    public override void InitList() =>
        infoList.AddRange(
            RefRelic.cacheMap.Values.Where(row => row.RelicType == relicType).Select(row => new RelicInfo(this, row)));

    public int GetUnlockCount() => infoList.Count(relic => relic.IsUnlock);

    public double GetTotalOwnEffect(BasePlayerDataType type)
    {
        double total = 0;
        foreach (RelicInfo relic in infoList)
        {
            if (relic.IsUnlock)
            {
                // A level of -1 asks for the relic's own.
                total += relic.GetEffect(type, -1);
            }
        }

        return total;
    }
}
