namespace Vantor;

/// <summary>One row of a parsed table. All rows of a table share one map from column name to position.</summary>
public readonly struct TableRow(Dictionary<string, int> columns, string[] cells)
{
    public string FirstCell => cells[0];

    /// <summary>The number of cells; a row that lost or gained a tab has fewer or more than <see cref="Width"/>.</summary>
    public int Count => cells.Length;

    /// <summary>The number of the header's columns.</summary>
    public int Width => columns.Count;

    /// <summary>The name of the column at a position, counted from 0.</summary>
    public string ColumnAt(int position) => columns.First(column => column.Value == position).Key;

    /// <summary>The trimmed cell, which is empty past the end of a short row, or null when there is no such column.</summary>
    public string? this[string column] =>
        !columns.TryGetValue(column, out var position) ? null : position < cells.Length ? cells[position].Trim() : "";
}
