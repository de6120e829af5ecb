using System.CommandLine;

namespace Vantor.Content.Tables;

/// <summary>The "tables" verb: writes the tables that follow a formula, or reports those whose files are stale.</summary>
public static class TablesCommand
{
    public static Command Create()
    {
        var check = new Option<bool>("--check") { Description = "Write nothing, and fail if a file is out of date." };
        var folder = new Option<string>("--refdata")
        {
            Description = "The folder of the tables.",
            DefaultValueFactory = _ => Path.Combine("content", "refdata"),
        };
        var command = new Command("tables", "Generates the tables that follow a formula.") { check, folder };
        command.SetAction(result => Run(result.GetRequiredValue(folder), result.GetValue(check)));
        return command;
    }

    private static IEnumerable<Table> Generate() =>
    [
        .. StageTables.Build(),
        .. UpgradeTables.Build(),
        .. SkillTables.Build(),
        .. EventTables.Build(),
        TaskTable.Build(),
    ];

    private static int Run(string folder, bool checkOnly)
    {
        if (!Directory.Exists(folder))
        {
            Console.Error.WriteLine($"{folder} does not exist. Run this from the repository's root, or give --refdata.");
            return 1;
        }

        var stale = Generate()
            .Select(table => (File: Path.Combine(folder, table.Path + ".txt"), Text: table.ToString()))
            .Where(table => !File.Exists(table.File) || File.ReadAllText(table.File) != table.Text)
            .ToList();
        foreach (var (file, text) in stale)
        {
            if (!checkOnly)
            {
                File.WriteAllText(file, text);
            }

            Console.WriteLine(checkOnly ? $"{file} is out of date." : $"Wrote {file}");
        }

        return checkOnly && stale.Count > 0 ? 1 : 0;
    }
}
