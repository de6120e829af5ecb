namespace Vantor;

/// <summary>One row of a parsed table. All rows of a table share one map from column name to position.</summary>
public readonly struct TableRow(Dictionary<string, int> columns, string[] cells)
{
    public string FirstCell => cells[0];

    /// <summary>The trimmed cell, which is empty past the end of a short row, or null when there is no such column.</summary>
    public string? this[string column] =>
        !columns.TryGetValue(column, out var position) ? null : position < cells.Length ? cells[position].Trim() : "";
}
