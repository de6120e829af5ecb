/*
 * Regenerates the tables and compares each with its file in refdata. Create wires the command line
 * to Run, which checks the folder, calls Generate and turns the outcome into messages and an exit
 * code. Generate builds all tables in memory before it touches a file, so a roster mistake stops
 * the run with the files as they were.
 */
using System.CommandLine;

namespace Vantor.Content.Tables;

/// <summary>The "tables" verb: writes the tables that follow a formula, or reports those whose files are stale.</summary>
public static class TablesCommand
{
    public static Command Create()
    {
        var check = new Option<bool>("--check") { Description = "Write nothing, and fail if a file is out of date." };
        var folder = new Option<string>("--content")
        {
            Description = "The content folder: the rosters are read from its \"rosters\", the tables written to its \"refdata\".",
            DefaultValueFactory = _ => "content",
        };
        var command = new Command("tables", "Generates the tables that follow a formula.") { check, folder };
        // The number that Run returns becomes the exit code of the command.
        command.SetAction(result => Run(result.GetRequiredValue(folder), result.GetValue(check)));
        return command;
    }

    /// <summary>Generates every table from the rosters of a content folder, and gives the files that differ.</summary>
    /// <param name="write">Whether to write those files.</param>
    public static IReadOnlyList<string> Generate(string content, bool write)
    {
        var rosters = Path.Combine(content, "rosters");
        IEnumerable<Table> tables =
        [
            .. StageTables.Build(rosters),
            .. UpgradeTables.Build(),
            .. SkillTables.Build(rosters),
            .. EventTables.Build(),
            TaskTable.Build(),
        ];
        // A missing file counts as stale. The comparison covers the whole text, so a difference in
        // line endings alone is enough. ToList must come before the writing: left lazy, the query
        // would run again for the return value and find the files up to date.
        var stale = tables
            .Select(table => (File: Path.Combine(content, "refdata", table.Path + ".txt"), Text: table.ToString()))
            .Where(table => !File.Exists(table.File) || File.ReadAllText(table.File) != table.Text)
            .ToList();
        if (write)
        {
            stale.ForEach(table => File.WriteAllText(table.File, table.Text));
        }

        return [.. stale.Select(table => table.File)];
    }

    private static int Run(string content, bool checkOnly)
    {
        // Checked first, because File.WriteAllText does not create a missing folder.
        if (!Directory.Exists(Path.Combine(content, "refdata")))
        {
            Console.Error.WriteLine($"{content} holds no refdata. Run this from the repository's root, or give --content.");
            return 1;
        }

        try
        {
            var stale = Generate(content, write: !checkOnly);
            foreach (var file in stale)
            {
                Console.WriteLine(checkOnly ? $"{file} is out of date." : $"Wrote {file}");
            }

            // Stale files are a failure only with --check; after writing them the run has
            // succeeded.
            return checkOnly && stale.Count > 0 ? 1 : 0;
        }
        catch (InvalidDataException mistake)
        {
            // Mistakes in the rosters arrive as InvalidDataException and become one line of text.
            // Other exceptions are not caught here.
            Console.Error.WriteLine($"error: {mistake.Message}");
            return 1;
        }
    }
}
