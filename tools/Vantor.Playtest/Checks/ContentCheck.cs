namespace Vantor.Playtest.Checks;

/// <summary>
/// Proves that the shipped tables agree with each other, with the code and with the assets. The loader forgives nearly
/// every mistake, so this is the one place where a designer hears of them.
/// </summary>
public static class ContentCheck
{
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
            Log = (level, message) => loading?.Require("(loading)", level != LogLevel.Error, message),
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

            var rows = D2TableMgr.LoadTableByText(source.Name, text);
            source.Fill(rows);
            CellRules.Check(loading, source.Record, rows);

            // A record replaces another of the same key without a word, and a file without notes loses its header.
            var lost = rows.Count - source.Count();
            loading.Require("Key", lost == 0, $"{lost} row(s) were dropped or repeat a key");
            loading.Require("Notes", text.Split('\n')[0].Trim().Length > 0, "line 1 must hold notes, line 2 the header");
        }

        loading = null;
        foreach (var rule in Rules)
        {
            rule(report);
        }

        return Origins.Trace(report.Findings.Distinct(), generated, Path.Combine(options.ContentDirectory, "rosters"));
    }
}
