using Offset = (int X, int Y);

namespace Vantor;

// What the drill and the bomb reach, and how every dig ends.
public sealed partial class MineMgr
{
    /// <summary>From the top of the window: the whole column, then the two cells beside its foot.</summary>
    private static readonly Offset[] DrillShape =
        [.. Enumerable.Range(0, SHOW_DEPTH).Select(row => (0, row)), (1, SHOW_DEPTH - 1), (-1, SHOW_DEPTH - 1)];

    /// <summary>A diamond, from its top to its bottom: two cells along the axes and one along the diagonals.</summary>
    public static List<Offset> GetBombRangeList()
    {
        List<Offset> range = [(0, 0)];
        AddDirPosList(range, [(1, 0), (-1, 0), (0, 1), (0, -1)], length: 2);
        AddDirPosList(range, [(1, 1), (1, -1), (-1, -1), (-1, 1)], length: 1);
        return [.. range.OrderBy(offset => offset.Y)];
    }

    public List<MineMoldInfo> GetDrillMold(int index) => GetRangeMold(Depth, index, DrillShape);

    public List<MineMoldInfo> GetBombMold(int depth, int index) => GetRangeMold(depth, index, GetBombRangeList());

    /// <summary>Empties the cells of a drill or a bomb, locked ones too, and pays their ores.</summary>
    public void ClearMolds(IReadOnlyList<MineMoldInfo> cells)
    {
        foreach (var cell in cells)
        {
            cell.Dig(check: false, clear: true);
        }

        FinishDig(cells);
    }

    /// <summary>Opens what the dug cells lead to, moves the window, and reports the dig.</summary>
    internal void FinishDig(IReadOnlyList<MineMoldInfo> cells)
    {
        if (cells is [.., var last])
        {
            DigCheckEmpty(last);
        }

        CheckAll();
        Send.SendMsg(SendType.MineMoldItemChange);
        Send.SendMsg(SendType.AddTaskValue, TaskTarget.MiningCount, 0, cells.Count);
    }

    private static void AddDirPosList(List<Offset> range, Offset[] directions, int length) => range.AddRange(
        from direction in directions
        from step in Enumerable.Range(1, length)
        select (direction.X * step, direction.Y * step));
}
