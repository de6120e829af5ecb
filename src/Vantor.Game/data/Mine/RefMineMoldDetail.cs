namespace Vantor;

/// <summary>One row of a mine pattern, left to right.</summary>
public sealed class RefMineMoldDetail : RefRecord<int, RefMineMoldDetail>
{
    private static PairIndex<int, int, RefMineMoldDetail> moldDepthItemsDic =>
        PerGame<PairIndex<int, int, RefMineMoldDetail>>.Value;

    public int Index { get; private set; }
    public int MoldID { get; private set; }
    public string MoldItems { get; private set; } = "";
    public IReadOnlyList<int> MoldItemList { get; private set; } = [];

    /// <summary>A pattern's rows, numbered from 0 at the top.</summary>
    public static IReadOnlyDictionary<int, RefMineMoldDetail> GetMoldDepthItems(int moldID) => moldDepthItemsDic[moldID];

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        MoldID = GetInt(nameof(MoldID));
        MoldItems = GetString(nameof(MoldItems));
        MoldItemList = MyToolMgr.GetList<int>(MoldItems, ';');
        moldDepthItemsDic.Add(MoldID, moldDepthItemsDic[MoldID].Count, this);
    }
}
