namespace Vantor;

/// <summary>One real-money product, with the number of times it was bought in its current cycle.</summary>
public class BaseShopIAPInfo(RefShopIAP row)
{
    public RefShopIAP refShopIAP { get; } = row;

    public int PurchaseTimes
    {
        get => LocalSave.GetCount(GetSaveKey("PurchaseTimes"));
        private set => LocalSave.SetInt(GetSaveKey("PurchaseTimes"), value);
    }

    /// <summary>Sells some days without advertisements, and can be bought again whenever they are over.</summary>
    public bool IsTimedNoAds => SellsTimedNoAds(refShopIAP);

    /// <summary>The amounts added to a diamond pack, or null for any other product.</summary>
    public RefShopIAPExtra? Extra => RefShopIAPExtra.cacheMap.GetValueOrDefault(refShopIAP.IAPID);

    public bool CanPurchase() =>
        IsTimedNoAds ? !NotAdsMgr.Instance.NotAD : refShopIAP.CycleCount < 0 || PurchaseTimes < refShopIAP.CycleCount;

    public void Purchase()
    {
        // Listed before it is counted, so that the grant is exactly what a card noted when it was tapped.
        var rewards = GetRewardItems();
        PurchaseTimes++;
        ItemMgr.Instance.GetReward(rewards);
    }

    /// <summary>What the next purchase pays, by item index: the content with its extra, then any bonus hero.</summary>
    public virtual Dictionary<int, double> GetRewardItems()
    {
        var extra = (PurchaseTimes == 0 ? Extra?.ExtraReward : Extra?.NormalReward) ?? 0;
        Dictionary<int, double> rewards = [];
        foreach (var (index, amount) in refShopIAP.itemDic)
        {
            rewards.Add(index, amount + (RefItem.GetRef(index)?.ItemType == ItemType.Currency ? extra : 0));
        }

        var bonusHero = ShopMgr.Instance.firstPurchaseRoleIndex;
        if (bonusHero != 0 && RefItem.GetRef(ItemType.Role, bonusHero) is { } heroItem)
        {
            rewards.TryAdd(heroItem.Index, 1);
        }

        return rewards;
    }

    /// <summary>Packages and special offers never come back, whatever their cycle says.</summary>
    public bool ResetsAt(MyDateType period) =>
        refShopIAP.ShopPageType is ShopPageType.DailyWeekly or ShopPageType.Events && refShopIAP.CycleType.IsDueAt(period);

    public void PeriodicReset() => PurchaseTimes = 0;

    public static bool SellsTimedNoAds(RefShopIAP row) => row.IAPID.Contains("notad_limit");

    protected string GetSaveKey(string name) => $"ShopIAP_{refShopIAP.Index}_{name}";
}
