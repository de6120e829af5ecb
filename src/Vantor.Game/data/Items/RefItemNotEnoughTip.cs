/*
 * Reads, for each item, what to offer when the player runs short: ways to get it, an advertisement
 * with its reward and count limit, and products. ReadColumns derives both lists from their text
 * cells after storing them.
 */
namespace Vantor;

/// <summary>The ways offered to obtain the item with the same id when the player lacks it.</summary>
public sealed class RefItemNotEnoughTip : RefRecord<int, RefItemNotEnoughTip>
{
    public int Index { get; private set; }
    public string ItemTipTypeStr { get; private set; } = "";
    public VTRADRewardType VTRADRewardType { get; private set; }
    public int MaxADCount { get; private set; }
    public int ADReward { get; private set; }
    public string IAPStr { get; private set; } = "";
    public IReadOnlyList<ItemTipType> tipTypeList { get; private set; } = [];
    public IReadOnlyList<string> IAPList { get; private set; } = [];

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        ItemTipTypeStr = GetString(nameof(ItemTipTypeStr));
        VTRADRewardType = GetEnum<VTRADRewardType>(nameof(VTRADRewardType));
        MaxADCount = GetInt(nameof(MaxADCount));
        ADReward = GetInt(nameof(ADReward));
        IAPStr = GetString(nameof(IAPStr));
        // Both cells are split at commas. The ways become enum members, while the product entries
        // stay as strings.
        tipTypeList = MyToolMgr.GetList<ItemTipType>(ItemTipTypeStr, ',');
        IAPList = MyToolMgr.GetStringList(IAPStr, ',');
    }
}
