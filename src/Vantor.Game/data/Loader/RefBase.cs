using System.Globalization;

namespace Vantor;

/// <summary>
/// The base of every table record. Its getters read the row being loaded and forgive a bad cell with a default.
/// </summary>
public abstract class RefBase
{
    private static readonly Type[] PlainTypes = [typeof(string), typeof(int), typeof(long), typeof(float), typeof(bool)];

    private TableRow lineValue;
    private int line;

    /// <summary>Reads one value of a type; the empty text is its zero. One that does not read is logged and gives null.</summary>
    public static object? ParseValue(string? value, Type type)
    {
        try
        {
            return value switch
            {
                null => throw new FormatException("There is no text."),
                "" when type.IsValueType => Activator.CreateInstance(type),
                _ when type.IsEnum => Enum.Parse(type, value, ignoreCase: true),
                _ when PlainTypes.Contains(type) => Convert.ChangeType(value.Trim(), type, CultureInfo.InvariantCulture),
                _ => null,
            };
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
        {
            Log.Error($"ParseValue type:{type.Name}, value:{value}, failed: {failure.Message}");
            return null;
        }
    }

    /// <summary>The pieces of a text. One that does not read is logged and keeps its place as an empty element.</summary>
    public static List<T?> GetList<T>(string? orgi, char separator)
    {
        if (string.IsNullOrEmpty(orgi))
        {
            Log.Error($"原字符串{orgi}：为空");
            return [];
        }

        return ParsePieces<T>(orgi, separator, $"字符串转换失败,原字符串为{orgi}");
    }

    /// <summary>The name of the table's key column.</summary>
    public virtual string GetFirstKeyName() => "Index";

    /// <summary>Fills the record from a row; <paramref name="rowNumber"/> only serves the messages.</summary>
    public void LoadByLine(TableRow row, int rowNumber)
    {
        (lineValue, line) = (row, rowNumber);
        ReadColumns();
        ClearData();
    }

    /// <summary>Reads the columns, derives the other fields and enters the record into its class's indexes.</summary>
    protected abstract void ReadColumns();

    protected string GetString(string column) => Cell(column) ?? "";

    protected int GetInt(string column) => TableCell.Int(Cell(column));

    protected float GetFloat(string column) => TableCell.Float(Cell(column));

    protected double GetDouble(string column) => TableCell.Double(Cell(column));

    /// <summary>Only "true" and "false" read, in any case.</summary>
    protected bool GetBool(string column)
    {
        var cell = GetString(column);
        if (!bool.TryParse(cell, out var value) && cell.Length > 0)
        {
            Log.Error(ColumnError(column, cell));
        }

        return value;
    }

    /// <summary>The pieces of a cell between semicolons. One that does not read keeps its place as an empty element.</summary>
    protected List<T?> GetList<T>(string column) =>
        GetString(column) is { Length: > 0 } cell ? ParsePieces<T>(cell, ';', ColumnError(column, cell)) : [];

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

    private static List<T?> ParsePieces<T>(string text, char separator, string error)
    {
        List<T?> values = [];
        foreach (var piece in text.Split(separator))
        {
            var value = ParseValue(piece, typeof(T));
            if (value is null)
            {
                Log.Error(error);
            }

            values.Add(value is T read ? read : default);
        }

        return values;
    }

    private void ClearData() => lineValue = default;

    private string ColumnError(string column, string cell) => $"表\"{GetType().Name}\"：第{line}行第{column}列数据填写错误: {cell}";

    private string? Cell(string column)
    {
        var cell = lineValue[column];
        if (cell is null)
        {
            Log.Error(ColumnError(column, ""));
        }

        return cell;
    }
}
