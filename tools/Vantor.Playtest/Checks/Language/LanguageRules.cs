using System.Text.RegularExpressions;

namespace Vantor.Playtest.Checks;

/// <summary>Every key that the game can look up has a row, and each translation has the key's placeholders and tags.</summary>
public static partial class LanguageRules
{
    public static void Check(Report report)
    {
        var table = report.Table<RefLanguage>();
        foreach (var key in LanguageKeys.All())
        {
            (table with { Row = key.Replace("\n", @"\n") }).Require("Key", RefLanguage.Covers(key), "the game looks it up, but it has no row");
        }

        foreach (var (row, text) in report.Rows(RefLanguage.cacheMap))
        {
            var marks = Marks(text.Key);
            foreach (var (column, language) in RefLanguage.Columns)
            {
                var translation = text.In(language) ?? "";
                row.Require(column, translation.Length > 0, "is empty");
                row.Require(column, translation.Length == 0 || Marks(translation) == marks, $"must hold \"{marks}\", as its key does");
            }
        }
    }

    /// <summary>The placeholders, stray braces and tags of a text, sorted, since a translation may reorder them.</summary>
    private static string Marks(string text) =>
        string.Join(' ', Mark().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{[^{}]*\}|[{}]|<[^<>]+>")]
    private static partial Regex Mark();
}
