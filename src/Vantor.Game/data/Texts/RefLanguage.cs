namespace Vantor;

/// <summary>A text in every language. Its key is the English text, which also stands in for a missing translation.</summary>
public sealed class RefLanguage : RefRecord<string, RefLanguage>
{
    private string[] translations = [];

    /// <summary>The translated columns, with the saved number of the language that reads each.</summary>
    public static IReadOnlyList<(string Name, int Language)> Columns { get; } =
    [
        ("CN", 40), ("DE", 15), ("ES", 34), ("FR", 14), ("ID", 20), ("IT", 21), ("JA", 22),
        ("KO", 23), ("PT", 28), ("RU", 30), ("TH", 36), ("TR", 37), ("VI", 39), ("ZH_TW", 41),
    ];

    public string Key { get; private set; } = "";

    /// <summary>The text in the current language, with each backslash-n as a line break.</summary>
    public static string GetValue(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return "";
        }

        var text = cacheMap.GetValueOrDefault(key)?.In((int)LanguageMgr.Instance.CurLang);
        return (string.IsNullOrEmpty(text) ? key : text).Replace("\\n", "\n");
    }

    /// <summary>The text with its placeholders filled, or as it stands when they do not fit the arguments.</summary>
    public static string GetValueParam(string? key, params object?[]? args)
    {
        var text = GetValue(key);
        return args is null or [] ? text : TableCell.TryFormat(text, args) ?? text;
    }

    public override string GetFirstKeyName() => nameof(Key);

    protected override void ReadColumns()
    {
        Key = GetString(nameof(Key));
        translations = [.. Columns.Select(column => GetString(column.Name))];
    }

    private string? In(int language)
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
}
