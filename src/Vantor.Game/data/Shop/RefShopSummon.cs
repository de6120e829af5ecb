namespace Vantor;

/// <summary>One level of a summon banner: its pools, lowest rank first, and their weights.</summary>
public sealed class RefShopSummon : RefRecord<int, RefShopSummon>
{
    public static IReadOnlyDictionary<ShopSummonType, IReadOnlyList<RefShopSummon>> lvDic => ByBanner.Groups;

    private static ListIndex<ShopSummonType, RefShopSummon> ByBanner => PerGame<ListIndex<ShopSummonType, RefShopSummon>>.Value;

    public int Index { get; private set; }
    public ShopSummonType ShopSummonType { get; private set; }
    public int Lv { get; private set; }
    public int TargetExp { get; private set; }
    public string Pool { get; private set; } = "";
    public string Prob { get; private set; } = "";
    public IReadOnlyList<int> poolList { get; private set; } = [];
    public IReadOnlyList<int> probList { get; private set; } = [];

    public static RefShopSummon? GetRef(ShopSummonType type, int lv) =>
        ByBanner[type].FirstOrDefault(level => level.Lv == lv) ?? Table.Miss($"{type}:{lv}");

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        ShopSummonType = GetEnum<ShopSummonType>(nameof(ShopSummonType));
        Lv = GetInt(nameof(Lv));
        TargetExp = GetInt(nameof(TargetExp));
        Pool = GetString(nameof(Pool));
        Prob = GetString(nameof(Prob));
        poolList = MyToolMgr.GetList<int>(Pool, ',');
        probList = MyToolMgr.GetList<int>(Prob, ',');
        ByBanner.Add(ShopSummonType, this);
    }
}
