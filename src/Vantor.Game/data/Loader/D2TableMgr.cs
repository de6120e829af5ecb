namespace Vantor;

/// <summary>
/// Turns tab-separated text into rows and rows into records. Line 1 holds notes and line 2 the column names.
/// A bad row is logged and dropped; nothing stops a load.
/// </summary>
public static class D2TableMgr
{
    private const int FieldLine = 2;
    private const int ContentLine = 3;

    /// <summary>The name of a record class's file: "fightlevel" for <see cref="RefFightLevel"/>.</summary>
    public static string TableName(Type record) => record.Name["Ref".Length..].ToLowerInvariant();

    /// <summary>Parses a table's file; a missing one has no rows.</summary>
    public static List<TableRow> LoadTable(string tableName, string? tableText) =>
        tableText is null ? [] : LoadTableByText(tableName, tableText);

    /// <summary>Parses a text whose header and first row are on the given lines. Empty lines are not counted.</summary>
    public static List<TableRow> LoadTableByText(
        string tableName, string tableText, int fieldLine = FieldLine, int contentLine = ContentLine)
    {
        var lines = tableText.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var rows = new List<TableRow>(lines.Length);
        var firstCells = new HashSet<string>(lines.Length);
        var header = lines.Length >= fieldLine && !string.IsNullOrWhiteSpace(lines[fieldLine - 1])
            ? lines[fieldLine - 1].Split('\t', StringSplitOptions.TrimEntries)
            : [];
        var columns = PositionsOf(header);
        for (var number = contentLine; number <= lines.Length; number++)
        {
            if (string.IsNullOrWhiteSpace(lines[number - 1]))
            {
                continue;
            }

            if (header.Length == 0)
            {
                Log.Error($"ParseTable fieldCnt null(fieldLine: {fieldLine}), name: {tableName}");
                break;
            }

            var cells = lines[number - 1].Split('\t');
            if (cells.Length == 1 && header.Length > 1)
            {
                Log.Error($"这是一个空行,表:{tableName} , 行:{number}");
            }
            else if (!firstCells.Add(cells[0]))
            {
                // It starts with the runtime's own words for a key that a map already holds.
                var repeated = $"An item with the same key has already been added. Key: {cells[0]}";
                Log.Error($"{repeated} {tableName} : 键:{cells[0]} , 行:{number}");
            }
            else
            {
                rows.Add(new TableRow(columns, cells));
            }
        }

        return rows;
    }

    /// <summary>Adds a record for each row to the running game's table. The last row of a repeated key wins.</summary>
    public static void LoadByTable<TKey, TRecord>(IReadOnlyList<TableRow> rows)
        where TKey : notnull
        where TRecord : RefBase, new()
    {
        foreach (var _ in LoadByTableInSteps<TKey, TRecord>(rows, () => int.MaxValue))
        {
        }
    }

    /// <summary>
    /// <see cref="LoadByTable"/> in steps, each of at most as many rows as <paramref name="room"/> gives (and at least one),
    /// that yield the number of rows they loaded.
    /// </summary>
    public static IEnumerable<int> LoadByTableInSteps<TKey, TRecord>(IReadOnlyList<TableRow> rows, Func<int> room)
        where TKey : notnull
        where TRecord : RefBase, new()
    {
        var name = TableName(typeof(TRecord));
        var table = RefTable<TKey, TRecord>.Current.Rows;
        table.EnsureCapacity(rows.Count);
        for (var i = 0; i < rows.Count;)
        {
            var first = i;
            for (var end = first + Math.Clamp(room(), 1, rows.Count - first); i < end; i++)
            {
                try
                {
                    LoadGenericLineBySelf(table, rows[i], ContentLine + i);
                }
                catch (Exception failure)
                {
                    Log.Error(failure.ToString());
                    Log.Error($"{name}表第{ContentLine + i}行解析错误 字段填写错误或是枚举不存在或是存在空行");
                }
            }

            yield return i - first;
        }

        Log.Info($"LoadTable:<{name}> end !!! cnt:{table.Count}");
    }

    private static void LoadGenericLineBySelf<TKey, TRecord>(Dictionary<TKey, TRecord> table, TableRow row, int line)
        where TKey : notnull
        where TRecord : RefBase, new()
    {
        var record = new TRecord();
        var key = ReadKey<TKey>(row[record.GetFirstKeyName()]);
        record.LoadByLine(row, line);
        table[key] = record;
    }

    private static Dictionary<string, int> PositionsOf(string[] header)
    {
        var positions = new Dictionary<string, int>();
        foreach (var (position, column) in header.Index())
        {
            positions[column] = position;
        }

        return positions;
    }

    private static TKey ReadKey<TKey>(string? cell)
    {
        if (typeof(TKey) == typeof(int))
        {
            return (TKey)(object)TableCell.Int(cell);
        }

        var text = cell ?? throw new FormatException("The key column is missing.");
        return (TKey)(typeof(TKey).IsEnum ? Enum.Parse(typeof(TKey), text, ignoreCase: true) : text);
    }
}
