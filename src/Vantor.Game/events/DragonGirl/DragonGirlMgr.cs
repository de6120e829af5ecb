namespace Vantor;

/// <summary>The dragon girls. Their levels and outfits outlive every event.</summary>
public sealed class DragonGirlMgr : Singleton<DragonGirlMgr>
{
    private readonly Dictionary<int, DragonGirlInfo> girlDic = [];

    /// <summary>The girl who lives in the territory.</summary>
    public int curGirlID => 101;

    public DragonGirlInfo TerritoryGirl => girlDic[curGirlID];

    public void Init()
    {
        foreach (var row in RefDragonGirl.cacheMap.Values)
        {
            girlDic[row.Index] = new DragonGirlInfo(row);
        }
    }

    public DragonGirlInfo? GetGirlInfo(int id) => girlDic.GetValueOrDefault(id);

    public bool CanFeed() => girlDic.Values.Any(girl => girl.CanGrow);
}
