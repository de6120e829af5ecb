namespace Vantor;

/// <summary>One summon banner. Every item pulled is a point of experience, and each level has its own odds.</summary>
public sealed class ShopSummonInfo
{
    public const int maxLv = 10;
    public const int minSummonCount = 11;
    public const int maxSummonCount = 35;
    public const int maxDailyADCount = 3;
    public const int adCoolDown = 600;

    private const int NormalCost = 500;
    private const int PlusCost = 1500;

    public ShopSummonInfo(ShopSummonType bannerType)
    {
        type = bannerType;
        AdCooldown = new SavedCooldown(GetSaveKey("LastADDate"), adCoolDown, SendType.SummonCountChange);
        Gate = new FeatureGate(type switch
        {
            ShopSummonType.Skill => UnlockSystemType.ShopSkill,
            ShopSummonType.Partner => UnlockSystemType.ShopPartner,
            _ => UnlockSystemType.ShopEquip,
        });
        if (!LocalSave.HasKey(GetSaveKey("LV")))
        {
            ReachLevel(1);
        }
    }

    public ShopSummonType type { get; }

    public SavedCooldown AdCooldown { get; }

    public FeatureGate Gate { get; }

    // Clamped, because a damaged level would have no table row and leave the banner dead for good.
    public int Lv => Math.Clamp(Read("LV"), 1, maxLv);

    public int Exp => Read("EXP");

    /// <summary>How many items the advertisement pull has grown by. It is never reset.</summary>
    public int ADSummonCount => Read("ADSummonCount");

    public int DailyADCount => Read("DailyADCount");

    public bool IsMax => Lv >= maxLv;

    public RefShopSummon? refShopSummon => RefShopSummon.GetRef(type, Lv);

    /// <summary>The best rank that can be pulled at this level.</summary>
    public ItemRank poolHeighestRank
    {
        get
        {
            var odds = GetOdds(Lv);
            var last = odds.FindLastIndex(pool => pool.Chance > 0);
            return last < 0 ? default : odds[last].Rank;
        }
    }

    public static int GetCost(ShopSummonCostType costType) => costType switch
    {
        ShopSummonCostType.Normal => NormalCost,
        ShopSummonCostType.Plus => PlusCost,
        _ => 0,
    };

    public int GetSummonCount(ShopSummonCostType costType) => costType switch
    {
        ShopSummonCostType.Normal => minSummonCount,
        ShopSummonCostType.Plus => maxSummonCount,
        _ => Math.Min(minSummonCount + ADSummonCount, maxSummonCount),
    };

    /// <summary>
    /// Whether the pull can be paid for. The advertisement pull's rest is kept by its button, which hides meanwhile.
    /// </summary>
    public bool CanSummon(ShopSummonCostType costType) => costType == ShopSummonCostType.AD
        ? DailyADCount < maxDailyADCount
        : CurrencyMgr.Instance.GetValue(CurrencyType.Diamond) >= GetCost(costType);

    public bool IsADCountMax() => GetSummonCount(ShopSummonCostType.AD) >= maxSummonCount;

    public bool IsUnlock() => Gate.IsOpen;

    /// <summary>The experience needed to leave a level; 0 at the top.</summary>
    public int GetTargetExp(int level) => level >= maxLv ? 0 : RefShopSummon.GetRef(type, level)?.TargetExp ?? 0;

    public float GetExpPercent() => IsMax ? 1 : (float)Exp / GetTargetExp(Lv);

    /// <summary>The chance of each pool at a level, lowest rank first.</summary>
    public List<Odds> GetOdds(int level)
    {
        if (RefShopSummon.GetRef(type, level) is not { } row)
        {
            return [];
        }

        double total = 0;
        foreach (var weight in row.probList)
        {
            total += weight;
        }

        List<Odds> odds = [];
        for (var i = 0; i < Math.Min(row.poolList.Count, row.probList.Count); i++)
        {
            odds.Add(new(RefShopSummonPool.GetRef(row.poolList[i])?.ItemRank ?? default, row.probList[i] / total));
        }

        return odds;
    }

    /// <summary>Pays for a pull, grants its items and shows them. Callers ask <see cref="CanSummon"/> first.</summary>
    public void Summon(ShopSummonCostType costType)
    {
        if (refShopSummon is null)
        {
            return;
        }

        var count = GetSummonCount(costType);
        CurrencyMgr.Instance.AddCurrency(CurrencyType.Diamond, -GetCost(costType));
        var items = GetRewardList(count);
        items.ForEach(item => ItemMgr.Instance.GetReward(item, 1, false));
        Send.SendMsg(SendType.ItemPiecesChange);
        SummonResultWindow.Instance.OpenWindow(this, items);
        AddExp(count);
        Send.SendMsg(SendType.AddTaskValue, TaskTarget.Summon, (int)type, count);
        if (costType == ShopSummonCostType.AD)
        {
            CountAdPull();
        }

        Send.SendMsg(SendType.CheckFightPower);
    }

    /// <summary>Draws so many times. A draw that names no item is left out.</summary>
    public List<RefItem> GetRewardList(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => GetRewardRefItem(GetReward())).OfType<RefItem>()];

    /// <summary>Draws a pool by this level's weights, then one of its reward ids; 0 when there is none.</summary>
    public int GetReward() =>
        refShopSummon is { } row
        && RefShopSummonPool.GetRef(ToolMgr.Instance.RandomWithWeight(row.poolList, row.probList)) is { rewardList: [_, ..] ids }
            ? ids[Rng.Range(0, ids.Count)]
            : 0;

    public void NewDayReset()
    {
        Write("DailyADCount", 0);
        Send.SendMsg(SendType.SummonCountChange);
    }

    public void OnUpdate() => AdCooldown.OnUpdate();

    private static RefItem? GetRewardRefItem(int rewardID) =>
        RefShopSummonReward.GetRef(rewardID) is { } reward ? RefItem.GetRef(reward.ItemType, reward.ItemSID) : null;

    private void AddExp(int amount)
    {
        if (IsMax)
        {
            return;
        }

        Write("EXP", Exp + amount);
        while (!IsMax && Exp >= GetTargetExp(Lv))
        {
            LvUp();
        }
    }

    private void LvUp()
    {
        Write("EXP", Exp - GetTargetExp(Lv));
        ReachLevel(Lv + 1);
    }

    private void ReachLevel(int level)
    {
        Write("LV", level);
        QZSDKMgr.Instance.TrackEvent("ShopSummon", type, level);
    }

    private void CountAdPull()
    {
        if (!IsADCountMax())
        {
            Write("ADSummonCount", ADSummonCount + 1);
        }

        Write("DailyADCount", DailyADCount + 1);
        AdCooldown.Start();
        Send.SendMsg(SendType.SummonCountChange);
    }

    private string GetSaveKey(string name) => $"ShopSummon_{type}_{name}";

    private int Read(string name) => LocalSave.GetCount(GetSaveKey(name));

    private void Write(string name, int value) => LocalSave.SetInt(GetSaveKey(name), value);

    /// <summary>
    /// A pool's rank and chance. A class rather than a pair: lists of pairs are not in the build ahead of time, and the
    /// first summon and the odds' first showing would compile them.
    /// </summary>
    public sealed record Odds(ItemRank Rank, double Chance);
}
