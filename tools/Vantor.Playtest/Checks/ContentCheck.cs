using System.Text.RegularExpressions;
using Vantor.Content;
using Vantor.Content.Tables;

namespace Vantor.Playtest.Checks;

/// <summary>
/// Proves that the shipped tables agree with each other, with the code and with the assets. The loader forgives nearly
/// every mistake, so this is the one place where a designer hears of them.
/// </summary>
public static partial class ContentCheck
{
    private const string Loading = "(loading)";

    private static readonly Action<Report>[] Rules =
    [
        StageRules.Check,
        HeroRules.Check,
        SkillRules.Check,
        UpgradeRules.Check,
        ItemRules.Check,
        ShopRules.Check,
        ProgressRules.Check,
        MineRules.Check,
        EventRules.Check,
        AssetRules.Check,
        ArtRules.Check,
        LanguageRules.Check,
    ];

    /// <summary>Loads the tables into a game of their own, which never starts, and applies every rule.</summary>
    /// <param name="edit">Changes a table's text, given with its name, before it is read.</param>
    /// <param name="content">A content folder other than the shipped one.</param>
    public static IReadOnlyList<Finding> Run(Func<string, string, string>? edit = null, string? content = null)
    {
        var report = new Report();
        HashSet<string> generated = [];
        var loading = new Place(report, "", "");
        var options = new RuntimeOptions { Data = new MemoryDataFolder() };
        options = options with { ContentDirectory = content ?? options.ContentDirectory };
        using var runtime = new Runtime(options with
        {
            Resources = typeof(RefDataMgr).Assembly,

            // The rules report missing rows themselves, with the cell that names them.
            Log = (level, message) => loading?.Require(Loading, level != LogLevel.Error, message),
        });
        foreach (var source in RefDataMgr.BasicTables.Concat(RefDataMgr.Tables))
        {
            loading = new Place(report, source.Name, "");
            var text = source.ReadText();
            text = edit?.Invoke(source.Name, text) ?? text;
            if (text.StartsWith("Generated", StringComparison.Ordinal))
            {
                generated.Add(source.Name);
            }

            // Under a header that lacks a column, the cells stand under the names of others, so their rules would only mislead.
            var wholeHeader = LayoutRules.Check(loading, source.Record, text);
            var rows = D2TableMgr.LoadTableByText(source.Name, text);
            source.Fill(rows);
            if (wholeHeader)
            {
                CellRules.Check(loading, source.Record, rows);
            }

            // A record replaces another of the same key without a word.
            var lost = rows.Count - source.Count();
            loading.Require("Key", lost == 0, $"{lost} row(s) were dropped or repeat a key");
        }

        loading = null;
        foreach (var rule in Rules)
        {
            rule(report);
        }

        var folder = options.ContentDirectory;
        var findings = Origins.Trace(FoldLoading(report.Findings.Distinct()), generated, Path.Combine(folder, "rosters"));
        return [.. findings, .. Drawings(folder), .. Stale(folder)];
    }

    /// <summary>
    /// The loader says the same of every row that a mistake touches, such as a column that the header lacks, so each of
    /// its messages is shown once, with the count of the lines that it stands for.
    /// </summary>
    private static IEnumerable<Finding> FoldLoading(IEnumerable<Finding> findings) =>
        findings.GroupBy(finding => finding.Column == Loading ? finding with { Problem = Digits().Replace(finding.Problem, "#") } : finding)
            .Select(group => group.Count() == 1
                ? group.First()
                : group.First() with { Problem = $"{group.First().Problem} (and {group.Count() - 1} more lines like it)" });

    /// <summary>The drawings that the build could not read, which the game goes without.</summary>
    private static IEnumerable<Finding> Drawings(string content) =>
        ArtMistakes.Read(content).Select(mistake => new Finding(
            $"art/{mistake.Path}.svg", $"{mistake.Line}", "", $"{mistake.Problem} The game goes without this drawing."));

    /// <summary>The generated tables that are not what their rosters and the code make of them now.</summary>
    private static IEnumerable<Finding> Stale(string content)
    {
        IReadOnlyList<string> stale;
        try
        {
            stale = TablesCommand.Generate(content, write: false);
        }
        catch (InvalidDataException refusal)
        {
            return [new Finding("", "", "", refusal.Message)];
        }

        return stale.Select(file => new Finding(
            Path.GetRelativePath(content, file).Replace('\\', '/'), "", "", "is out of date: generate the tables (./run content tables)"));
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
