namespace Vantor;

/// <summary>
/// A table file, by its path under "refdata/", the step that turns its rows into records, and the number of records kept.
/// </summary>
public sealed record TableSource(Type Record, string Path, Action<IReadOnlyList<TableRow>> Fill, Func<int> Count)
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
            D2TableMgr.LoadByTable<TKey, TRecord>,
            () => RefTable<TKey, TRecord>.Current.Rows.Count);
    }

    /// <summary>The file's text; empty when it is missing.</summary>
    public string ReadText()
    {
        var text = "";
        LocalAssetMgr.Instance.Load_RefData(Path, loaded => text = loaded ?? "");
        return text;
    }

    public void Load() => LocalAssetMgr.Instance.Load_RefData(Path, text => Fill(D2TableMgr.LoadTable(Name, text)));
}
