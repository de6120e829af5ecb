/*
 * Keeps a group for each relic kind and the player's place in a fixed sequence of summons. Init
 * must run first: it loads the count of summons made and builds the groups. Summon then draws an
 * unowned relic, raises it to level 1, takes the price and moves the sequence on, while
 * refRelicSummon follows SummonCount through RefreshSummon. Equipping goes through the slot of the
 * relic's group, and the stat totals add up the groups.
 */
namespace Vantor;

/// <summary>The player's relics, grouped by kind, and the sequence of summons that is the only way to get them.</summary>
public sealed class RelicMgr : Singleton<RelicMgr>
{
    private const string RELIC_SUMMON_COUNT = "RELIC_SUMMON_COUNT";

    public readonly Dictionary<RelicType, RelicGroup> groupDic = [];

    private int m_summonCount;

    public int SummonCount
    {
        get => m_summonCount;
        private set
        {
            m_summonCount = value;
            LocalSave.SetInt(RELIC_SUMMON_COUNT, value);
        }
    }

    /// <summary>The next summon, or null once the sequence is finished.</summary>
    public RefRelicSummon? refRelicSummon { get; private set; }

    public void Init()
    {
        // Loads into the field, not the property, whose setter saves: the key would then exist and
        // the first-run branch below would not be taken.
        m_summonCount = LocalSave.GetCount(RELIC_SUMMON_COUNT);
        if (!LocalSave.HasKey(RELIC_SUMMON_COUNT))
        {
            SummonCount = 0;
            TrackSummonCount();
        }

        RefreshSummon();
        foreach (var kind in Enum.GetValues<RelicType>())
        {
            groupDic[kind] = new RelicGroup(kind);
        }
    }

    public RelicGroup? GetGroup(RelicType type) => groupDic.GetValueOrDefault(type);

    public bool CanSummon() => refRelicSummon is { } next && CurrencyMgr.Instance.GetValue(CurrencyType.RelicCoin) >= next.Cost;

    /// <summary>Draws a relic and pays for it. The caller has tested <see cref="CanSummon"/>.</summary>
    public RelicInfo? Summon()
    {
        if (refRelicSummon is not { } summon || GetSummonReward() is not { } relic)
        {
            return null;
        }

        // A relic at level 0 has no price of its own, so this charges nothing; it sends no message
        // because AdvanceSummonTo sends ItemUpgrade.
        relic.Upgrade(false);
        // The price comes from the local row, since AdvanceSummonTo replaces refRelicSummon.
        CurrencyMgr.Instance.AddCurrency(CurrencyType.RelicCoin, -summon.Cost);
        AdvanceSummonTo(SummonCount + 1);
        TrackSummonCount();
        return relic;
    }

    /// <summary>The draw alone: one relic of the next summon's pool that the player does not own.</summary>
    public RelicInfo? GetSummonReward()
    {
        if (refRelicSummon is not { } summon)
        {
            return null;
        }

        List<RelicInfo> candidates = [];
        List<int> weights = [];
        // Weights pair with the pool by position, and a relic past the end of probList weighs 1:
        // for a pool of three, weights 5 and 2 and the first relic owned, the draw is between
        // weights 2 and 1.
        for (var position = 0; position < summon.poolList.Count; position++)
        {
            var index = summon.poolList[position];
            var group = RefRelic.GetRef(index) is { } row ? GetGroup(row.RelicType) : null;
            if (group?.GetInfo(index) is RelicInfo { IsUnlock: false } relic)
            {
                candidates.Add(relic);
                weights.Add(position < summon.probList.Count ? summon.probList[position] : 1);
            }
        }

        return WeightedDraw.Pick(candidates, weights);
    }

    public void EquipRelic(RelicInfo relic, bool equip)
    {
        if (!QZPADMgr.Instance.IsAssetBundleReady(AssetBundleType.particlepackage, true))
        {
            return;
        }

        if (equip)
        {
            relic.group.Slot?.Place(relic, relic.group);
        }
        else
        {
            LoadoutSlot.TakeOff(relic, relic.group.Slot);
        }

        Send.SendMsg(SendType.RelicChange);
    }

    public double GetGlobalEffect(BasePlayerDataType type) => GetTotalOwnEffect(type);

    public double GetTotalOwnEffect(BasePlayerDataType type)
    {
        double total = 0;
        foreach (var group in groupDic.Values)
        {
            total += group.GetTotalOwnEffect(type);
        }

        return total;
    }

    /// <summary>
    /// An ItemSID of 0 marks an empty slot; a group without a slot gives no tip.
    /// </summary>
    public bool CanShowTip() => groupDic.Values.Any(group => group.Slot is { ItemSID: 0 } && group.GetUnlockCount() > 0);

    public void UnlockAllRelic()
    {
        foreach (var relic in groupDic.Values.SelectMany(group => group.infoList))
        {
            relic.Upgrade(false);
        }

        AdvanceSummonTo(RefRelicSummon.cacheMap.Count);
    }

    private void AdvanceSummonTo(int count)
    {
        SummonCount = count;
        RefreshSummon();
        Send.SendMsg(SendType.ItemUpgrade);
    }

    /// <summary>
    /// Rows are numbered from 1: of 10 rows, count 0 gives row 1, 9 gives row 10 and 10 gives null.
    /// </summary>
    private void RefreshSummon() =>
        refRelicSummon = SummonCount < RefRelicSummon.cacheMap.Count ? RefRelicSummon.GetRef(SummonCount + 1) : null;

    private void TrackSummonCount() => QZSDKMgr.Instance.TrackEvent("RelicSummon", SummonCount);
}
