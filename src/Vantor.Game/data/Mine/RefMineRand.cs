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
    public int TotalWeight => WeightDic.Values.Sum();

    /// <summary>The first row whose range, both ends included, holds the depth.</summary>
    public static TRecord? GetDepthRef(int depth) =>
        cacheMap.Values.FirstOrDefault(row => row.StartDepth <= depth && depth <= row.EndDepth);

    protected int Draw() => ToolMgr.Instance.RandomWithWeight(WeightDic.Keys.ToList(), WeightDic.Values.ToList());

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        Deep = GetString(nameof(Deep));
        Weight = GetString(nameof(Weight));
        (StartDepth, EndDepth) = CheckRefDeep(Deep);
        WeightDic = ChecRefkWeight(Weight);
    }

    private static (int Start, int End) CheckRefDeep(string cell) =>
        cell.Split(':') is [var start, var end, ..] ? (TableCell.Int(start), TableCell.Int(end)) : (0, 0);

    private static Dictionary<int, int> ChecRefkWeight(string cell)
    {
        var weights = new Dictionary<int, int>();
        foreach (var (first, second) in TableCell.Pairs(cell, ';'))
        {
            if (TableCell.TryInt(first, out var id) && TableCell.TryInt(second, out var weight))
            {
                // A repeated id throws, which drops the row.
                weights.Add(id, weight);
            }
        }

        return weights;
    }
}
