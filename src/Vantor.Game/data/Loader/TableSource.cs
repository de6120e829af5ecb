namespace Vantor;

/// <summary>
/// A table file, by its path under "refdata/", the step that turns its rows into records, and the number of records kept.
/// </summary>
public sealed record TableSource(
    Type Record, string Path, Func<IReadOnlyList<TableRow>, Func<int>, IEnumerable<int>> FillInSteps, Func<int> Count)
{
    public string Name => D2TableMgr.TableName(Record);

    public static TableSource Of<TRecord>(string folder = "")
        where TRecord : RefBase, new() => Of<int, TRecord>(folder);

    public static TableSource Of<TKey, TRecord>(string folder = "")
        where TKey : notnull
        where TRecord : RefBase, new()
    {
        var name = D2TableMgr.TableName(typeof(TRecord));
        return new(
            typeof(TRecord),
            folder.Length == 0 ? name : $"{folder}/{name}",
            D2TableMgr.LoadByTableInSteps<TKey, TRecord>,
            () => RefTable<TKey, TRecord>.Current.Rows.Count);
    }

    /// <summary>The file's text; empty when it is missing.</summary>
    public string ReadText()
    {
        var text = "";
        LocalAssetMgr.Instance.Load_RefData(Path, loaded => text = loaded ?? "");
        return text;
    }

    public void Load() => Fill(ReadRows());

    /// <summary>Turns the rows into records at once.</summary>
    public void Fill(IReadOnlyList<TableRow> rows)
    {
        foreach (var _ in FillInSteps(rows, () => int.MaxValue))
        {
        }
    }

    /// <summary>The file's rows; none when it is missing.</summary>
    public IReadOnlyList<TableRow> ReadRows()
    {
        IReadOnlyList<TableRow> rows = [];
        LocalAssetMgr.Instance.Load_RefData(Path, text => rows = D2TableMgr.LoadTable(Name, text));
        return rows;
    }
}
