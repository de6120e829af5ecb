using Offset = (int X, int Y);

namespace Vantor;

// What the drill and the bomb reach, and how every dig ends.
public sealed partial class MineMgr
{
    /// <summary>From the top of the window: the whole column, then the two cells beside its foot.</summary>
    private static readonly Offset[] DrillShape =
        [.. Enumerable.Range(0, SHOW_DEPTH).Select(row => (0, row)), (1, SHOW_DEPTH - 1), (-1, SHOW_DEPTH - 1)];

    /// <summary>
    /// A diamond, from its top to its bottom and each row from the axis out: two cells along the axes and one along the
    /// diagonals. The board's shapes are tables walked in loops, as a query over pairs of numbers would be compiled in the
    /// mine's first opening.
    /// </summary>
    private static readonly Offset[] BombShape =
    [
        (0, -2), (0, -1), (1, -1), (-1, -1), (0, 0), (1, 0), (2, 0), (-1, 0), (-2, 0), (0, 1), (1, 1), (-1, 1), (0, 2),
    ];

    /// <inheritdoc cref="BombShape"/>
    public static Offset[] GetBombRangeList() => (Offset[])BombShape.Clone();

    public List<MineMoldInfo> GetDrillMold(int index) => GetRangeMold(Depth, index, DrillShape);

    public List<MineMoldInfo> GetBombMold(int depth, int index) => GetRangeMold(depth, index, BombShape);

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
}
