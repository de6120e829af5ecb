using Mono.Cecil;
using Mono.Cecil.Cil;

namespace Vantor.Playtest.Checks;

/// <summary>
/// The shape of a table's file: notes on line 1, on line 2 a header with every column that the record reads, and a first cell
/// that no two rows share. The loader says what goes wrong in its own terms, by the line that it counts; this says it in
/// the author's.
/// </summary>
public static class LayoutRules
{
    private static readonly Lazy<ModuleDefinition> Game = new(() =>
        ModuleDefinition.ReadModule(typeof(RefBase).Assembly.Location, new ReaderParameters { InMemory = true }));

    /// <summary>Checks a table's text, and tells whether its header has every column that the record reads.</summary>
    public static bool Check(Place table, Type record, string text)
    {
        // Lines are numbered as an editor numbers them, blank ones too, which the loader passes over.
        var lines = text.Split('\n').Index().Where(line => line.Item.Trim().Length > 0).ToList();
        const string Layout = "line 1 must hold notes, line 2 the header";
        table.Require("Notes", lines is [{ Index: 0 }, ..], Layout);
        if (lines.Count < 2)
        {
            table.Require("Notes", false, Layout);
            return false;
        }

        var header = lines[1].Item.Split('\t').Select(column => column.Trim()).ToList();
        var read = ColumnsOf(record).ToList();
        var unread = header.Except(read).ToList();
        var instead = unread.Count == 0 ? "" : $"; it has {string.Join(", ", unread)}, which the game does not read";
        foreach (var column in read.Except(header))
        {
            table.Require(column, false, $"the header has no column {column}, so every row reads it as empty{instead}");
        }

        var repeats = lines.Skip(2).GroupBy(line => line.Item.Split('\t')[0].Trim(), line => line.Index + 1)
            .Where(group => group.Count() > 1);
        foreach (var repeat in repeats)
        {
            var numbers = repeat.ToList();
            var times = numbers.Count == 2 ? "twice" : $"{numbers.Count} times";
            table.Require(
                header.FirstOrDefault() ?? "",
                false,
                $"row {repeat.Key} is listed {times} (lines {string.Join(", ", numbers[..^1])} and {numbers[^1]}), "
                + "and the game keeps only the first");
        }

        return read.All(header.Contains);
    }

    /// <summary>The columns that a record reads by name, from the compiled game.</summary>
    private static IEnumerable<string> ColumnsOf(Type record)
    {
        if (record == typeof(RefLanguage))
        {
            return RefLanguage.Columns.Select(column => column.Name).Prepend(nameof(RefLanguage.Key));
        }

        // A record reads a cell as GetInt(nameof(Index)): the name, then the call of one of the getters of RefBase.
        List<string> columns = [];
        for (var type = Game.Value.GetType(record.FullName);
            type is not null && type.FullName != typeof(RefBase).FullName;
            type = type.BaseType?.Resolve())
        {
            var body = type.Methods.FirstOrDefault(method => method is { Name: "ReadColumns", HasBody: true })?.Body;
            var instructions = body?.Instructions ?? [];
            columns.AddRange(instructions.Zip(instructions.Skip(1))
                .Where(pair => pair.First.OpCode == OpCodes.Ldstr && pair.Second.Operand is MethodReference
                {
                    DeclaringType.FullName: var declaring,
                } && declaring == typeof(RefBase).FullName)
                .Select(pair => (string)pair.First.Operand));
        }

        return columns.Distinct();
    }
}
