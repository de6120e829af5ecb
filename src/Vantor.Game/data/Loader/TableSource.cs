namespace Vantor;

/// <summary>A table file, by its path under "refdata/", and the step that turns its rows into records.</summary>
public sealed record TableSource(Type Record, string Path, Action<IReadOnlyList<TableRow>> Fill)
{
    public string Name => D2TableMgr.TableName(Record);

    public static TableSource Of<TRecord>(string folder = "")
        where TRecord : RefBase, new() => Of<int, TRecord>(folder);

    public static TableSource Of<TKey, TRecord>(string folder = "")
        where TKey : notnull
        where TRecord : RefBase, new()
    {
        var name = D2TableMgr.TableName(typeof(TRecord));
        return new(typeof(TRecord), folder.Length == 0 ? name : $"{folder}/{name}", D2TableMgr.LoadByTable<TKey, TRecord>);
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
