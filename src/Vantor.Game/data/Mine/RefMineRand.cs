namespace Vantor;

/// <summary>A weighted choice of ids that applies to a range of mine depths.</summary>
public abstract class RefMineRand<TRecord> : RefRecord<int, TRecord>
    where TRecord : RefMineRand<TRecord>
{
    public int Index { get; private set; }
    public string Deep { get; private set; } = "";
    public string Weight { get; private set; } = "";
    public int StartDepth { get; private set; }
    public int EndDepth { get; private set; }
    public IReadOnlyDictionary<int, int> WeightDic { get; private set; } = null!;
    public int TotalWeight { get; private set; }

    /// <summary>The first row whose range, both ends included, holds the depth.</summary>
    public static TRecord? GetDepthRef(int depth) =>
        cacheMap.Values.FirstOrDefault(row => row.StartDepth <= depth && depth <= row.EndDepth);

    protected int Draw() => ToolMgr.Instance.RandomWithWeight(WeightDic.Keys.ToList(), WeightDic.Values.ToList());

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        Deep = GetString(nameof(Deep));
        Weight = GetString(nameof(Weight));
        MineMgr.CheckRefDeep(Deep, out var start, out var end);
        WeightDic = MineMgr.ChecRefkWeight(Weight, out var total);
        (StartDepth, EndDepth, TotalWeight) = (start, end, total);
    }
}
