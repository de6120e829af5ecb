namespace Vantor;

/// <summary>A product of the shop. Its id is part of a save key.</summary>
public sealed class RefShopIAP : RefRecord<int, RefShopIAP>
{
    public int Index { get; private set; }
    public string IAPID { get; private set; } = "";
    public float Price { get; private set; }
    public ShopPageType ShopPageType { get; private set; }
    public ShopIAPCycleType CycleType { get; private set; }
    public string PrefabName { get; private set; } = "";

    /// <summary>Purchases allowed in a cycle; below 0 for no limit.</summary>
    public int CycleCount { get; private set; }

    public int IAPProductType { get; private set; }
    public string Content { get; private set; } = "";
    public string Name { get; private set; } = "";
    public string Desc { get; private set; } = "";
    public string Label { get; private set; } = "";
    public IReadOnlyDictionary<int, double> itemDic { get; private set; } = null!;

    public static RefShopIAP? GetRef(string iapID) => Find(iapID) ?? Table.Miss(iapID, keyName: "iapID");

    /// <summary>Looks a product up without logging a miss.</summary>
    public static RefShopIAP? Find(string iapID) => cacheMap.Values.FirstOrDefault(product => product.IAPID == iapID);

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        IAPID = GetString(nameof(IAPID));
        Price = GetFloat(nameof(Price));
        ShopPageType = GetEnum<ShopPageType>(nameof(ShopPageType));
        CycleType = GetEnum<ShopIAPCycleType>(nameof(CycleType));
        PrefabName = GetString(nameof(PrefabName));
        CycleCount = GetInt(nameof(CycleCount));
        IAPProductType = GetInt(nameof(IAPProductType));
        Content = GetString(nameof(Content));
        Name = GetString(nameof(Name));
        Desc = GetString(nameof(Desc));
        Label = GetString(nameof(Label));
        itemDic = TableCell.FirstAmounts(Content);
    }
}
