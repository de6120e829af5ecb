using Offset = (int X, int Y);

namespace Vantor;

// What the drill and the bomb reach, and how every dig ends.
public sealed partial class MineMgr
{
    /// <summary>From the top of the window: the whole column, then the two cells beside its foot.</summary>
    private static readonly Offset[] DrillShape =
        [.. Enumerable.Range(0, SHOW_DEPTH).Select(row => (0, row)), (1, SHOW_DEPTH - 1), (-1, SHOW_DEPTH - 1)];

    /// <summary>
    /// A diamond, from its top to its bottom: two cells along the axes and one along the diagonals. The board's shapes are
    /// made and walked in loops over arrays, as a query over pairs of numbers would be compiled in the mine's first opening.
    /// </summary>
    public static Offset[] GetBombRangeList()
    {
        Offset[] axes = [(1, 0), (-1, 0), (0, 1), (0, -1)];
        Offset[] diagonals = [(1, 1), (1, -1), (-1, -1), (-1, 1)];
        var range = new Offset[1 + (2 * axes.Length) + diagonals.Length];
        var count = 0;
        range[count++] = (0, 0);
        AddDirPosList(range, ref count, axes, length: 2);
        AddDirPosList(range, ref count, diagonals, length: 1);

        // From the top down, keeping the order of the cells of one row.
        for (var i = 1; i < range.Length; i++)
        {
            var (offset, at) = (range[i], i);
            for (; at > 0 && range[at - 1].Y > offset.Y; at--)
            {
                range[at] = range[at - 1];
            }

            range[at] = offset;
        }

        return range;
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

    private static void AddDirPosList(Offset[] range, ref int count, Offset[] directions, int length)
    {
        foreach (var direction in directions)
        {
            for (var step = 1; step <= length; step++)
            {
                range[count++] = (direction.X * step, direction.Y * step);
            }
        }
    }
}
