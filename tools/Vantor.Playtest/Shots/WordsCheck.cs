using System.Text.RegularExpressions;

namespace Vantor.Playtest;

/// <summary>
/// Finds texts that mix the forms of a language: a level abbreviated in another form than the language's own, or a Chinese
/// or Japanese sentence punctuated with the marks of the Latin alphabet.
/// </summary>
public static partial class WordsCheck
{
    /// <summary>The Latin marks that end or divide a sentence, with what Chinese and Japanese write for each.</summary>
    private static readonly Dictionary<char, string> LatinMarks = new()
    {
        ['.'] = "。",
        ['!'] = "！",
        ['?'] = "？",
        [','] = "、 or ，",
        [';'] = "；",
    };

    public static IEnumerable<string> Problems() =>
        from label in Scene.Root.FindAllInChildren<Label>()
        where label.IsLive && label.Text.Length > 0
        let fault = Fault(label.Text, LanguageMgr.Instance.CurLang)
        where fault != null
        select $"\"{label.Text}\" in {label.Node} {fault}";

    /// <summary>What is wrong with the forms of a text in a language, or nothing.</summary>
    public static string? Fault(string text, SystemLanguage language)
    {
        var plain = Tag().Replace(text, "");
        var own = LevelMark(language);
        foreach (Match level in Level().Matches(plain))
        {
            if (level.Groups["mark"].Value != own)
            {
                return $"writes a level as \"{level.Value.Trim()}\", where the language writes \"{own}\"";
            }
        }

        return IsChineseOrJapanese(language) && AfterHanOrKana().Match(plain) is { Success: true } mark
            ? $"has the Latin \"{mark.Value}\" after Chinese or Japanese, which write \"{LatinMarks[mark.Value[0]]}\""
            : null;
    }

    /// <summary>How the language abbreviates a level, as its translation of "Lv {0}" does.</summary>
    public static string LevelMark(SystemLanguage language) =>
        (RefLanguage.cacheMap.GetValueOrDefault("Lv {0}")?.In(language) is { Length: > 0 } cell ? cell : "Lv {0}")
        .Replace("{0}", "").Trim();

    private static bool IsChineseOrJapanese(SystemLanguage language) => language is SystemLanguage.Japanese
        or SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional;

    /// <summary>A level's abbreviation in any of the languages' forms, with or without a dot, before its number.</summary>
    private static Regex Level()
    {
        var marks = RefLanguage.Columns.Select(column => LevelMark(column.Language)).Append(LevelMark(SystemLanguage.English))
            .Select(mark => Regex.Escape(mark.TrimEnd('.'))).Distinct();
        return new Regex($@"(?<!\p{{L}})(?<mark>({string.Join('|', marks)})\.?) ?(?=\d)");
    }

    [GeneratedRegex(@"(?<=[\p{IsHiragana}\p{IsKatakana}\p{IsCJKUnifiedIdeographs}ー])[.!?,;]")]
    private static partial Regex AfterHanOrKana();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();
}
