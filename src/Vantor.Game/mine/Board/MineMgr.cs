using Offset = (int X, int Y);

namespace Vantor;

/// <summary>
/// The mine: a shaft of cells, of which a window of seven rows can be dug. The window moves down whenever the player breaks
/// through its bottom row.
/// </summary>
public sealed partial class MineMgr : Singleton<MineMgr>
{
    public const int MINE_COL = 6;
    public const int SHOW_DEPTH = 7;
    public const int BOTTOM_SHOW_ROW = 1;
    public const int PER_SPAWN_DEPTH = 50;
    public const int LAST_DEPTH_CHECK = 20;
    public const int MAX_DEPTH = 1000000;
    public const string MINE_DEPTH_KEY = "MineDepth";
    public const string MINE_LV_KEY = "MineLv";

    private const int MaxFloodPasses = 20;

    private static readonly Offset[] roundList = [(-1, 0), (1, 0), (0, 1), (0, -1)];

    private readonly SortedDictionary<int, List<MineMoldInfo>> moldDic = [];
    private readonly MineGenerator generator = new();
    private int m_depth = 1;
    private int m_lv = 1;

    /// <summary>The top row of the window. Depths grow downwards from 1.</summary>
    public int Depth
    {
        get => m_depth;
        private set => LocalSave.SetInt(MINE_DEPTH_KEY, m_depth = value);
    }

    /// <summary>The number of the mine being dug; the next one opens at the bottom of this one.</summary>
    public int Lv
    {
        get => m_lv;
        private set => LocalSave.SetInt(MINE_LV_KEY, m_lv = value);
    }

    /// <summary>The deepest row that can be dug.</summary>
    public int BottomDepth => BottomOf(Depth);

    public bool IsMaxDepth => BottomDepth >= MAX_DEPTH;

    /// <summary>Every cell, row by row from the top and from left to right.</summary>
    public IEnumerable<MineMoldInfo> Cells => moldDic.Values.SelectMany(row => row);

    /// <summary>Whether a pickaxe can be used anywhere.</summary>
    public bool HasCellToDig => Cells.Any(cell => cell.depth <= BottomDepth && cell.state == MineMoldState.CanTouch);

    /// <summary>Whether it is time to generate more rows.</summary>
    private bool RunsShort => moldDic.Count <= LAST_DEPTH_CHECK && !moldDic.ContainsKey(MAX_DEPTH);

    /// <summary>The bottom row of a window whose top row is <paramref name="depth"/>.</summary>
    public static int BottomOf(int depth) => depth + SHOW_DEPTH - 1;

    public void Init()
    {
        InitItems();
        m_lv = LocalSave.GetCount(MINE_LV_KEY, 1, min: 1);
        m_depth = LocalSave.GetCount(MINE_DEPTH_KEY, 1, min: 1, max: MAX_DEPTH - SHOW_DEPTH + 1);
        LoadBoard();
    }

    public IReadOnlyList<MineMoldInfo> GetDepthList(int depth) => moldDic.GetValueOrDefault(depth) ?? [];

    /// <summary>Some rows from the top of the window down, by depth. Those below the end of the mine are empty.</summary>
    public Dictionary<int, IReadOnlyList<MineMoldInfo>> GetMoldDic(int count)
    {
        var rows = new Dictionary<int, IReadOnlyList<MineMoldInfo>>(count);
        for (var depth = Depth; depth < Depth + count; depth++)
        {
            rows[depth] = GetDepthList(depth);
        }

        return rows;
    }

    public MineMoldInfo? GetMoldInfo(int depth, int index) => GetDepthList(depth).ElementAtOrDefault(index);

    /// <summary>The cells at some offsets from a place, in the order of the offsets and without those off the board.</summary>
    public List<MineMoldInfo> GetRangeMold(int depth, int index, Offset[] offsets)
    {
        List<MineMoldInfo> cells = new(offsets.Length);
        foreach (var offset in offsets)
        {
            if (GetMoldInfo(depth + offset.Y, index + offset.X) is { } cell)
            {
                cells.Add(cell);
            }
        }

        return cells;
    }

    public List<MineMoldInfo> Around(MineMoldInfo cell) => GetRangeMold(cell.depth, cell.index, roundList);

    /// <summary>
    /// Tests every cell once, in order, and saves. A cell that opens can open later cells, but not earlier ones.
    /// </summary>
    public void CheckMoldState(bool sendMsg)
    {
        foreach (var cell in Cells)
        {
            cell.CheckState();
        }

        SaveBoard();
        if (sendMsg)
        {
            Send.SendMsg(SendType.MineMoldStateChange);
        }
    }

    /// <summary>Starts the next mine from the surface.</summary>
    public void MineLvUp()
    {
        Lv++;
        Depth = 1;
        moldDic.Clear();
        SpawnMolds();
        Send.SendMsg(SendType.MineLvUp);
    }

    /// <summary>Generates whatever is missing of the rows ahead.</summary>
    private void SpawnMolds()
    {
        for (var depth = Depth; depth < Depth + PER_SPAWN_DEPTH && depth <= MAX_DEPTH; depth++)
        {
            moldDic.TryAdd(depth, []);
            for (var row = moldDic[depth]; row.Count < MINE_COL;)
            {
                row.Add(new MineMoldInfo(depth, row.Count, generator.GetMoldItemID(depth, row.Count)));
            }
        }

        CheckMoldState(false);
    }

    /// <summary>Opens the pockets of empty space that a dig has broken into, beside or below it.</summary>
    private void DigCheckEmpty(MineMoldInfo dug) => Flood(dug, canRise: true).ForEach(cell => cell.CheckState());

    private void CheckAll()
    {
        CheckMoldState(false);
        CheckLastLine();
    }

    private void CheckLastLine()
    {
        if (!TryMoveDown())
        {
            return;
        }

        Send.SendMsg(SendType.CheckUnlockSystem, UnlockConditionType.MineDepth);
        if (Lv == 1)
        {
            QZSDKMgr.Instance.TrackEvent("MineDepth", BottomDepth);
        }
    }

    /// <summary>When the bottom row is broken through, moves the window down to the first row below the hole.</summary>
    private bool TryMoveDown()
    {
        if (IsMaxDepth || GetDepthList(BottomDepth).FirstOrDefault(cell => cell.state == MineMoldState.IsEmpty) is not { } hole)
        {
            return false;
        }

        GetNextDepthEmptyList(hole, out var bottom);
        Depth += Math.Min(bottom, MAX_DEPTH) - BottomDepth;
        RemoveMolds();
        SaveBoard();
        return true;
    }

    /// <summary>The cave that a hole leads into, beside or below it, and the depth of the first row under it.</summary>
    private List<MineMoldInfo> GetNextDepthEmptyList(MineMoldInfo hole, out int depth)
    {
        var cave = Flood(hole, canRise: false);
        depth = cave.Append(hole).Max(cell => cell.depth) + 1;
        return cave;
    }

    private void RemoveMolds()
    {
        foreach (var depth in moldDic.Keys.TakeWhile(depth => depth < Depth).ToList())
        {
            moldDic.Remove(depth);
        }

        if (RunsShort)
        {
            SpawnMolds();
        }
    }

    /// <summary>
    /// The cells without content that connect to <paramref name="start"/>, nearest first, whatever their state. The first
    /// step never goes up; later ones do with <paramref name="canRise"/>.
    /// </summary>
    private List<MineMoldInfo> Flood(MineMoldInfo start, bool canRise)
    {
        List<MineMoldInfo> reached = [];
        List<MineMoldInfo> frontier = [start];
        for (var pass = 0; pass < MaxFloodPasses && frontier.Count > 0; pass++)
        {
            var rises = canRise && pass > 0;
            frontier =
            [
                .. frontier
                    .SelectMany(from => Around(from).Where(to => to.IsEmpty() && (rises || to.depth >= from.depth)))
                    .Except(reached),
            ];
            reached.AddRange(frontier);
        }

        return reached;
    }
}
