using System.Globalization;
using System.Numerics;

namespace Vantor.Content.Tables;

/// <summary>
/// A hand-edited table of "content/rosters" that the generated tables are built from: what a level fields, the chapters,
/// the dungeons and the unique skills. It has the tables' format: line 1 holds notes, line 2 the column names, and every
/// further line a row whose first cell is unique.
/// </summary>
public sealed class Roster
{
    private readonly Dictionary<string, int> columns;

    private Roster(string name, string[] header, List<string[]> rows)
    {
        Name = name;
        columns = header.Index().ToDictionary(column => column.Item, column => column.Index);
        Rows = [.. rows.Select(cells => new Row(this, cells))];
        var repeated = Rows.GroupBy(row => row.Key).FirstOrDefault(group => group.Count() > 1);
        if (repeated is not null)
        {
            throw new InvalidDataException($"{Name} has two rows {repeated.Key}.");
        }
    }

    public string Name { get; }

    public IReadOnlyList<Row> Rows { get; }

    /// <summary>Reads "name.txt" of the rosters' folder.</summary>
    public static Roster Read(string folder, string name)
    {
        var file = Path.Combine(folder, name + ".txt");
        if (!File.Exists(file))
        {
            throw new InvalidDataException($"{file} does not exist.");
        }

        var lines = File.ReadAllLines(file);
        if (lines.Length < 2)
        {
            throw new InvalidDataException($"{file} needs notes on line 1 and the column names on line 2.");
        }

        // A blank after a cell, as some editors leave, is no part of it.
        var rows = lines.Skip(2).Where(line => line.Trim().Length > 0).Select(Cells).ToList();
        return new Roster($"rosters/{name}", Cells(lines[1]), rows);
    }

    private static string[] Cells(string line) => line.Split('\t', StringSplitOptions.TrimEntries);

    /// <summary>The row whose first cell is <paramref name="key"/>.</summary>
    public Row this[string key] =>
        Rows.FirstOrDefault(row => row.Key == key) ?? throw new InvalidDataException($"{Name} has no row {key}.");

    /// <summary>A row, read cell by cell; a cell that does not read names its roster, row and column.</summary>
    public sealed class Row(Roster roster, string[] cells)
    {
        public string Key => cells[0];

        public string Roster => roster.Name;

        public string Text(string column) =>
            roster.columns.TryGetValue(column, out var place)
                ? place < cells.Length ? cells[place] : ""
                : throw new InvalidDataException($"{roster.Name} has no column {column}.");

        public int Int(string column) => Int(column, Text(column));

        public double Number(string column) => Number(column, Text(column));

        /// <summary>A list separated by commas; an empty cell is an empty list.</summary>
        public int[] Ints(string column) => [.. List(column).Select(item => Int(column, item))];

        /// <summary>
        /// A whole number written in a part of a cell of that column. No number of a roster is below 0, but for a
        /// <see cref="SignedNumber"/>.
        /// </summary>
        public int Int(string column, string text) =>
            NotBelowZero(column, text, Read(column, text, NumberStyles.AllowLeadingSign, int.Parse));

        public double Number(string column, string text) => NotBelowZero(column, text, SignedNumber(column, text));

        /// <summary>A number that may be below 0, such as the value of a buff that slows or weakens.</summary>
        public double SignedNumber(string column, string text) => Read(column, text, NumberStyles.Float, double.Parse);

        public string[] List(string column) =>
            Text(column).Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

        private T NotBelowZero<T>(string column, string text, T value)
            where T : INumber<T> => T.IsNegative(value)
                ? throw new InvalidDataException($"{roster.Name}, row {Key}, column {column}: \"{text}\" is below 0.")
                : value;

        private T Read<T>(
            string column, string text, NumberStyles style, Func<string, NumberStyles, IFormatProvider, T> parse)
        {
            try
            {
                return parse(text, style, CultureInfo.InvariantCulture);
            }
            catch (Exception exception) when (exception is FormatException or OverflowException)
            {
                throw new InvalidDataException($"{roster.Name}, row {Key}, column {column}: \"{text}\" is not a number that fits.");
            }
        }
    }
}
