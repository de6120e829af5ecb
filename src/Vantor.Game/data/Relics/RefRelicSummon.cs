namespace Vantor;

/// <summary>The price and weighted pool of the player's n-th relic summon.</summary>
public sealed class RefRelicSummon : RefRecord<int, RefRelicSummon>
{
    public int Index { get; private set; }
    public double Cost { get; private set; }
    public string Pool { get; private set; } = "";
    public string Prob { get; private set; } = "";
    public IReadOnlyList<int> poolList { get; private set; } = [];
    public IReadOnlyList<int> probList { get; private set; } = [];

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        Cost = GetDouble(nameof(Cost));
        Pool = GetString(nameof(Pool));
        Prob = GetString(nameof(Prob));
        poolList = MyToolMgr.GetList<int>(Pool, ',');
        probList = MyToolMgr.GetList<int>(Prob, ',');
    }
}
