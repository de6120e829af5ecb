namespace Vantor;

/// <summary>Opens reward boxes for the features that hand them out, and turns held draw-card boxes into summons.</summary>
public class BoxMgr : Singleton<BoxMgr>
{
    /// <summary>
    /// More draw-card boxes of a kind than purchases hand out before they are opened. A count beyond it can only be damage,
    /// and opens as this many, so that it cannot hold the game for minutes of pulls.
    /// </summary>
    private const int MostHeld = 100;

    private readonly Dictionary<int, BoxInfo> boxDic = [];
    private readonly List<BoxInfo> drawCards = [];

    public void Init() => InitDic();

    public void InitDic()
    {
        foreach (var row in RefBox.cacheMap.Values)
        {
            if (boxDic.TryAdd(row.Index, new BoxInfo(row)) && row.BoxType == BoxType.DrawCard)
            {
                drawCards.Add(boxDic[row.Index]);
            }
        }
    }

    /// <summary>
    /// Opens the draw-card boxes still held once the battle is bare: those whose result window was closed another way, or
    /// that a kill left unopened, open then, at the latest at the next start.
    /// </summary>
    public void OnUpdate()
    {
        if (HoldsDrawCards() && BattleMgr.IsBattleBare())
        {
            CheckCanSummon();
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
            for (var left = Math.Min(box.BoxCount, MostHeld); left > 0; left--)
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

    private bool HoldsDrawCards()
    {
        foreach (var box in drawCards)
        {
            if (box.BoxCount > 0)
            {
                return true;
            }
        }

        return false;
    }
}
