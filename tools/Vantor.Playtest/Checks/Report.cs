namespace Vantor.Playtest.Checks;

/// <summary>Collects findings, and hands the rules each record together with the place to report on.</summary>
public sealed class Report
{
    public List<Finding> Findings { get; } = [];

    public Place Table<TRecord>() => new(this, D2TableMgr.TableName(typeof(TRecord)), "");

    public IEnumerable<(Place Row, TRecord Record)> Rows<TKey, TRecord>(IReadOnlyDictionary<TKey, TRecord> table) =>
        table.Select(row => (Table<TRecord>() with { Row = $"{row.Key}" }, row.Value));
}
