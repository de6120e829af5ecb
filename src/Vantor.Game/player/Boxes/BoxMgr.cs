namespace Vantor;

/// <summary>Opens reward boxes for the features that hand them out, and turns held draw-card boxes into summons.</summary>
public class BoxMgr : Singleton<BoxMgr>
{
    private readonly Dictionary<int, BoxInfo> boxDic = [];

    public void Init() => InitDic();

    public void InitDic()
    {
        foreach (var row in RefBox.cacheMap.Values)
        {
            boxDic.TryAdd(row.Index, new BoxInfo(row));
        }
    }

    public BoxInfo? GetBox(int boxID) => boxDic.GetValueOrDefault(boxID);

    /// <summary>What this many boxes hold, by item index. Nothing is granted and no held box is used.</summary>
    public Dictionary<int, double> GetBoxItemDic(int boxID, int count) => GetBox(boxID)?.GetItemDic(count) ?? [];

    /// <summary>The items found while away: about <paramref name="total"/> units spread over the boxes' rewards.</summary>
    public Dictionary<int, double> GetIdleBoxItemDic(IEnumerable<int> boxIDList, int total) =>
        IdleLoot.Spread(IdleLoot.Choose(boxIDList.Select(GetBox).OfType<BoxInfo>()), total);

    public List<BoxInfo> GetCanSummonBox() =>
        [.. boxDic.Values.Where(box => box.refBox.BoxType == BoxType.DrawCard && box.BoxCount > 0)];

    /// <summary>Pulls, grants and shows the summons of every draw-card box held.</summary>
    public void CheckCanSummon()
    {
        var boxes = GetCanSummonBox();
        if (boxes.Count == 0)
        {
            return;
        }

        List<RefItem> pulls = [];
        foreach (var box in boxes)
        {
            for (var left = box.BoxCount; left > 0; left--)
            {
                pulls.AddRange(ShopMgr.Instance.GetSummonItemList(box.refBox.summonDic));
            }

            box.BoxCount = 0;
        }

        pulls.ForEach(item => ItemMgr.Instance.GetReward(item, 1, sendMsg: false));
        Send.SendMsg(SendType.ItemPiecesChange);
        if (pulls.Count > 0)
        {
            SummonResultWindow.Instance.OpenWindow(pulls);
        }
    }
}
