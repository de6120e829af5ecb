namespace Vantor.Playtest.Checks;

/// <summary>
/// A mistake in the content. <paramref name="Table"/> is a table's name, a roster, drawing or file by its path under the
/// content folder, or a kind of asset; <paramref name="Row"/> is the row's key, or empty for the table as a whole.
/// </summary>
public sealed record Finding(string Table, string Row, string Column, string Problem)
{
    private static readonly Dictionary<string, string> Files = RefDataMgr.BasicTables.Concat(RefDataMgr.Tables)
        .ToDictionary(source => source.Name, source => $"refdata/{source.Path}.txt");

    /// <summary>The file that the author edits, under the content folder, or the kind of asset.</summary>
    public string File =>
        Files.GetValueOrDefault(Table) ?? (Table.StartsWith("rosters/", StringComparison.Ordinal) ? $"{Table}.txt" : Table);

    /// <summary>
    /// Where a drawing is wrong is an attribute or, when it does not read, a line (its <paramref name="Row"/>); a whole
    /// file has neither row nor column; and a mistake that names its own place has no file.
    /// </summary>
    public override string ToString() => (Row, Column, File.EndsWith(".svg", StringComparison.Ordinal)) switch
    {
        _ when File.Length == 0 => Problem,
        ("", "", _) => $"{File}: {Problem}",
        (_, "", true) => $"{File}, line {Row}: {Problem}",
        (_, _, true) => $"{File}, attribute {Column}: {Problem}",
        ("", _, _) => $"{File}, column {Column}: {Problem}",
        _ => $"{File}, row {Row}, column {Column}: {Problem}",
    };
}
