namespace Vantor;

/// <summary>
/// The base of every table record. Its getters read the row being loaded and forgive a bad cell with a default.
/// </summary>
public abstract class RefBase
{
    private TableRow lineValue;
    private int line;

    /// <summary>The name of the table's key column.</summary>
    public virtual string GetFirstKeyName() => "Index";

    /// <summary>Fills the record from a row; <paramref name="rowNumber"/> only serves the messages.</summary>
    public void LoadByLine(TableRow row, int rowNumber)
    {
        (lineValue, line) = (row, rowNumber);
        ReadColumns();
        lineValue = default;
    }

    /// <summary>Reads the columns, derives the other fields and enters the record into its class's indexes.</summary>
    protected abstract void ReadColumns();

    protected string GetString(string column) => Cell(column) ?? "";

    protected int GetInt(string column) => TableCell.Int(Cell(column));

    protected float GetFloat(string column) => TableCell.Float(Cell(column));

    protected double GetDouble(string column) => TableCell.Double(Cell(column));

    protected T GetEnum<T>(string column)
        where T : struct, Enum
    {
        var cell = Cell(column) ?? throw new FormatException($"{GetType().Name} has no column {column}.");
        if (!Enum.TryParse<T>(cell, ignoreCase: true, out var value) && cell.Length > 0)
        {
            Log.Error($"字段名{column}:填写错误 {typeof(T).Name}枚举不存在{cell}这个值, 将返回一个默认值");
        }

        return value;
    }

    private string? Cell(string column)
    {
        var cell = lineValue[column];
        if (cell is null)
        {
            Log.Error($"表\"{GetType().Name}\"：第{line}行第{column}列数据填写错误: ");
        }

        return cell;
    }
}
