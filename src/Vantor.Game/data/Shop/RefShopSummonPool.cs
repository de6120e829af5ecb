namespace Vantor;

/// <summary>The equally likely rewards of one rank on a banner.</summary>
[MissName("RefSummonPool")]
public sealed class RefShopSummonPool : RefRecord<int, RefShopSummonPool>
{
    public int Index { get; private set; }
    public ItemRank ItemRank { get; private set; }
    public string Rewards { get; private set; } = "";
    public string Desc { get; private set; } = "";
    public IReadOnlyList<int> rewardList { get; private set; } = [];

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        ItemRank = GetEnum<ItemRank>(nameof(ItemRank));
        Rewards = GetString(nameof(Rewards));
        Desc = GetString(nameof(Desc));
        rewardList = MyToolMgr.GetList<int>(Rewards, ',');
    }
}
