namespace Vantor;

/// <summary>A text in every language. Its key is the English text, which also stands in for a missing translation.</summary>
public sealed class RefLanguage : RefRecord<string, RefLanguage>
{
    private string[] translations = [];

    /// <summary>The translated columns, with the language that reads each.</summary>
    public static IReadOnlyList<(string Name, SystemLanguage Language)> Columns { get; } =
    [
        ("CN", SystemLanguage.ChineseSimplified),
        ("DE", SystemLanguage.German),
        ("ES", SystemLanguage.Spanish),
        ("FR", SystemLanguage.French),
        ("ID", SystemLanguage.Indonesian),
        ("IT", SystemLanguage.Italian),
        ("JA", SystemLanguage.Japanese),
        ("KO", SystemLanguage.Korean),
        ("PT", SystemLanguage.Portuguese),
        ("RU", SystemLanguage.Russian),
        ("TH", SystemLanguage.Thai),
        ("TR", SystemLanguage.Turkish),
        ("VI", SystemLanguage.Vietnamese),
        ("ZH_TW", SystemLanguage.ChineseTraditional),
    ];

    public string Key { get; private set; } = "";

    /// <summary>Told of each key that is looked up and not covered. A player just sees English; the playtests fail.</summary>
    public static Action<string>? KeyMissed
    {
        get => PerGame<Listener>.Value.KeyMissed;
        set => PerGame<Listener>.Value.KeyMissed = value;
    }

    /// <summary>Whether the key has a row, or needs none because it has no letters.</summary>
    public static bool Covers(string key) => cacheMap.ContainsKey(key) || !key.Any(char.IsLetter);

    /// <summary>The text in the current language, with each backslash-n as a line break.</summary>
    public static string GetValue(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return "";
        }

        if (KeyMissed is { } missed && !Covers(key))
        {
            missed(key);
        }

        var text = cacheMap.GetValueOrDefault(key)?.In(LanguageMgr.Instance.CurLang);
        return (string.IsNullOrEmpty(text) ? key : text).Replace("\\n", "\n");
    }

    /// <summary>The text with its placeholders filled, or as it stands when they do not fit the arguments.</summary>
    public static string GetValueParam(string? key, params object?[]? args)
    {
        var text = GetValue(key);
        return args is null or [] ? text : TableCell.TryFormat(text, args) ?? text;
    }

    /// <summary>The cell of a language, or null for one that has no column.</summary>
    public string? In(SystemLanguage language)
    {
        for (var i = 0; i < translations.Length; i++)
        {
            if (Columns[i].Language == language)
            {
                return translations[i];
            }
        }

        return null;
    }

    public override string GetFirstKeyName() => nameof(Key);

    protected override void ReadColumns()
    {
        Key = GetString(nameof(Key));
        translations = [.. Columns.Select(column => GetString(column.Name))];
    }

    private sealed class Listener
    {
        public Action<string>? KeyMissed { get; set; }
    }
}
