namespace Vantor.Tests.Data;

/// <summary>A game that never starts and holds only the tables that a test writes, with "|" for a tab.</summary>
internal sealed class TableBench : IDisposable
{
    private readonly Runtime runtime;

    public TableBench(string? contentDirectory = null)
    {
        var options = new RuntimeOptions { Data = new MemoryDataFolder(), Log = Record };
        runtime = new Runtime(options with { ContentDirectory = contentDirectory ?? options.ContentDirectory });
    }

    public List<string> Errors { get; } = [];

    public void LoadText<TRecord>(string text)
    {
        var source = RefDataMgr.BasicTables.Concat(RefDataMgr.Tables).Single(table => table.Record == typeof(TRecord));
        source.Fill(D2TableMgr.LoadTableByText(source.Name, text.Replace('|', '\t')));
    }

    /// <summary>Loads rows that give only the listed columns; the shipped table's other columns are left empty.</summary>
    public void Load<TRecord>(string columns, params string[] rows)
    {
        var source = RefDataMgr.BasicTables.Concat(RefDataMgr.Tables).Single(table => table.Record == typeof(TRecord));
        var header = columns.Split('|').Union(source.ReadText().Split('\n')[1].Split('\t'));
        LoadText<TRecord>(string.Join('\n', ["notes", string.Join('|', header), .. rows]));
    }

    public void Dispose() => runtime.Dispose();

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Errors.Add(message);
        }
    }
}
