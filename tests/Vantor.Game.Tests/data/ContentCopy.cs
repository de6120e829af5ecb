using Vantor.Content;

namespace Vantor.Tests.Data;

/// <param name="Key">The first cell of its row.</param>
internal sealed record Cell(string Table, string Key, string Column);

/// <summary>A copy of the shipped content in a folder of its own, edited as an author would, and deleted at the end.</summary>
internal sealed class ContentCopy : IDisposable
{
    private readonly string drawings;

    private ContentCopy(string folder)
    {
        Folder = folder;
        drawings = Path.Combine(folder, "art");
    }

    public string Folder { get; }

    private string Pack => Path.Combine(Folder, ArtPack.FileName);

    public static ContentCopy Make()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "content");
        var copy = new ContentCopy(Directory.CreateTempSubdirectory("vantor-content-").FullName);
        foreach (var file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy.Folder, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }

    /// <summary>A drawing of the doc's size for its kind, with its pivot at the feet for a figure on the field.</summary>
    public static string Drawing(int size, bool stands) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {size} {size}"{(stands ? " data-pivot=\"0.5 0.03\"" : "")}>
          <circle cx="{size / 2}" cy="{size / 2}" r="{size * 0.4}" fill="#8BC34A" stroke="#2A1B3D" stroke-width="6"/>
        </svg>
        """;

    public string Table(string path) => Path.Combine(Folder, path + ".txt");

    public IEnumerable<string[]> Rows(string table) => File.ReadLines(Table(table)).Skip(2).Select(line => line.Split('\t'));

    /// <summary>The first campaign stage, as generated, that fields the enemy.</summary>
    public int FirstStageWith(int enemy) => int.Parse(Rows("refdata/Level/fightlevel")
        .First(cells => cells[^1].Split(';').Contains($"{enemy}"))[0]);

    public void Draw(string path, string svg)
    {
        var file = Path.Combine(drawings, path + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, svg);
    }

    /// <summary>Draws a picture as the doc asks for its folder.</summary>
    public void Draw(string path) => Draw(path, path.StartsWith("Items/", StringComparison.Ordinal)
        ? Drawing(path.StartsWith("Items/Role/", StringComparison.Ordinal) ? 256 : 128, stands: false)
        : Drawing(256, stands: true));

    /// <summary>Takes a drawing out of the baked art.</summary>
    public void Erase(string path) => ArtPack.Write(Pack, [.. ArtPack.Read(Pack).Where(art => art.Path != path)]);

    /// <summary>Adds a row at the end, or after the row of a key.</summary>
    public void AddRow(string table, string row, string? after = null)
    {
        var lines = File.ReadAllLines(Table(table)).ToList();
        var place = after is null ? lines.Count : lines.FindIndex(line => line.Split('\t')[0] == after) + 1;
        Assert.True(place > 0, $"{table} has no row {after}");
        lines.Insert(place, row);
        Write(table, lines);
    }

    public void RemoveRow(string table, string key) =>
        Write(table, File.ReadAllLines(Table(table)).Where((line, number) => number < 2 || line.Split('\t')[0] != key));

    /// <summary>Replaces the column names of a table.</summary>
    public void EditHeader(string table, Func<string, string> edit) =>
        Write(table, File.ReadAllLines(Table(table)).Select((line, number) => number == 1 ? edit(line) : line));

    /// <summary>Replaces the text of a row, found by its key.</summary>
    public void EditRow(string table, string key, Func<string, string> edit) => Write(table, File.ReadAllLines(Table(table))
        .Select((line, number) => number >= 2 && line.Split('\t')[0] == key ? edit(line) : line));

    /// <summary>
    /// Draws a new thing, adds its row to each of its tables beside the row of the thing of its kind before it, and
    /// puts it at the end of the list that offers it in the game.
    /// </summary>
    public void AddThing(string art, string after, Cell list, string entry, params (string Table, string Row)[] rows)
    {
        Draw(art);
        foreach (var (table, row) in rows)
        {
            AddRow(table, row, after);
        }

        EditCell(list, entries => $"{entries},{entry}");
    }

    public void SetCell(string table, string key, string column, string value) =>
        EditCell(new(table, key, column), _ => value);

    public void EditCell(Cell cell, Func<string, string> edit)
    {
        var lines = File.ReadAllLines(Table(cell.Table)).Select(line => line.Split('\t')).ToList();
        var cells = lines.Single(cells => cells[0] == cell.Key);
        var column = Array.IndexOf(lines[1], cell.Column);
        cells[column] = edit(cells[column]);
        Write(cell.Table, lines.Select(cells => string.Join('\t', cells)));
    }

    /// <summary>Adds the row of a shown text, unless the text has one.</summary>
    public void AddText(string key, params string[] translations)
    {
        if (!Rows("refdata/language").Any(cells => cells[0] == key))
        {
            AddRow("refdata/language", string.Join('\t', [key, .. translations]));
        }
    }

    /// <summary>Bakes the new drawings into the copy's art pack, as the build does.</summary>
    public void Bake()
    {
        if (Directory.Exists(drawings))
        {
            ArtBaker.BakeInto(Pack, drawings);
        }
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private void Write(string table, IEnumerable<string> lines) =>
        File.WriteAllText(Table(table), string.Join('\n', lines) + "\n");
}
