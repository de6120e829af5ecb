namespace Vantor;

/// <summary>An item that a summon can give.</summary>
[MissName("RefSummonReward")]
public sealed class RefShopSummonReward : RefRecord<int, RefShopSummonReward>
{
    public int Index { get; private set; }
    public ItemType ItemType { get; private set; }
    public int ItemSID { get; private set; }

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        ItemType = GetEnum<ItemType>(nameof(ItemType));
        ItemSID = GetInt(nameof(ItemSID));
    }
}
