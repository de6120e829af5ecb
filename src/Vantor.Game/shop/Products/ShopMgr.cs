namespace Vantor;

/// <summary>
/// The shop's model: its products by page, the free offer and the summon banners. Bought products are granted here.
/// </summary>
public sealed class ShopMgr : Singleton<ShopMgr>
{
    private const string PurchaseTimesKey = "PurchaseTimes";

    private readonly Dictionary<ShopSummonType, ShopSummonInfo> summonDic = [];
    private readonly Dictionary<ShopIAPCycleType, ShopPeriodicFreeInfo> freeDic = [];
    private List<BaseShopIAPInfo> products = [];

    /// <summary>How many purchases have been granted in the whole game.</summary>
    public int PurchaseTimes => LocalSave.GetCount(PurchaseTimesKey);

    /// <summary>The hero that the next purchase adds as a bonus, or 0.</summary>
    public int firstPurchaseRoleIndex =>
        RoleMgr.Instance.GetGetWayRoleList(RoleGetWayType.FirstPurchase, PurchaseTimes, false).FirstOrDefault()?.Index ?? 0;

    public ShopPeriodicFreeInfo DailyFree => freeDic[ShopIAPCycleType.PerDay];

    public IEnumerable<ShopSummonInfo> Banners => summonDic.Values;

    public void Init()
    {
        foreach (var type in RefShopSummon.lvDic.Keys)
        {
            summonDic[type] = new ShopSummonInfo(type);
        }

        products = [.. RefShopIAP.cacheMap.Values.Select(CreateProduct)];
        AddPeriodicFree(ShopIAPCycleType.PerDay);
        Send.RegisterMsg(SendType.NewDate, NewDate);
    }

    public void AddPeriodicFree(ShopIAPCycleType type) => freeDic.TryAdd(type, new ShopPeriodicFreeInfo(type));

    public void OnUpdate()
    {
        foreach (var banner in summonDic.Values)
        {
            banner.OnUpdate();
        }
    }

    /// <summary>Grants a bought product by its table id, unless it is unknown or has reached its limit.</summary>
    public bool PurchaseIAP(string iapID)
    {
        if (GetIAP(iapID) is not { } product || !product.CanPurchase())
        {
            return false;
        }

        product.Purchase();
        LocalSave.SetInt(PurchaseTimesKey, PurchaseTimes + 1);
        Send.SendMsg(SendType.PurchaseTimesChange);
        return true;
    }

    public BaseShopIAPInfo? GetIAP(string iapID) => products.Find(product => product.refShopIAP.IAPID == iapID);

    public List<BaseShopIAPInfo> GetIAPList(ShopPageType pageType) =>
        products.FindAll(product => product.refShopIAP.ShopPageType == pageType);

    public List<BaseShopIAPInfo> GetIAPList(IEnumerable<string> iapIDList) =>
        [.. iapIDList.Select(RefShopIAP.GetRef).SelectMany(row => products.Where(product => product.refShopIAP == row))];

    public bool CanFree() => freeDic.Values.Any(offer => offer.CanReceive());

    public void ResetEvents() => GetIAPList(ShopPageType.Events).ForEach(product => product.PeriodicReset());

    public ShopSummonInfo? GetSummonInfo(ShopSummonType type) => summonDic.GetValueOrDefault(type);

    /// <summary>Rolls pulls for a draw-card box. It grants nothing, spends nothing and adds no banner experience.</summary>
    public List<RefItem> GetSummonItemList(IReadOnlyDictionary<ShopSummonType, int> typeDic) =>
    [
        .. typeDic
            .SelectMany(pulls => Enumerable.Repeat(pulls.Key, pulls.Value))
            .Select(type => type == ShopSummonType.All ? RandomBanner() : type)
            .SelectMany(type => GetSummonInfo(type)?.GetRewardList(1) ?? []),
    ];

    private static ShopSummonType RandomBanner() =>
        (ShopSummonType)ToolMgr.Instance.RangeWithMax((int)ShopSummonType.Equip, (int)ShopSummonType.Partner);

    private static BaseShopIAPInfo CreateProduct(RefShopIAP row) =>
        ShopChooseIAPInfo.IsChoice(row) ? new ShopChooseIAPInfo(row) : new BaseShopIAPInfo(row);

    private void NewDate(object[] args)
    {
        var period = (MyDateType)args[0];
        if (period == MyDateType.Daily)
        {
            foreach (var banner in summonDic.Values)
            {
                banner.NewDayReset();
            }
        }

        products.FindAll(product => product.ResetsAt(period)).ForEach(product => product.PeriodicReset());
        foreach (var offer in freeDic.Values.Where(offer => offer.type.IsDueAt(period)))
        {
            offer.PeriodicReset();
        }
    }
}
