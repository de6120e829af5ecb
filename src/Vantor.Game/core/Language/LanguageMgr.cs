namespace Vantor;

/// <summary>Holds the language that texts are shown in: the device's at first, then the player's choice.</summary>
public sealed class LanguageMgr : Singleton<LanguageMgr>
{
    public const string CUR_LANGUAGE_KEY = "CurLanguage";

    private static readonly (SystemLanguage Language, string Tag, string Name)[] Offered =
    [
        (SystemLanguage.English, "en", "English"),
        (SystemLanguage.ChineseSimplified, "zh-Hans", "简体中文"),
        (SystemLanguage.ChineseTraditional, "zh-Hant", "繁體中文"),
        (SystemLanguage.German, "de", "Deutsch"),
        (SystemLanguage.Spanish, "es", "Español"),
        (SystemLanguage.French, "fr", "français"),
        (SystemLanguage.Indonesian, "id", "Bahasa Indonesia"),
        (SystemLanguage.Italian, "it", "Italiano"),
        (SystemLanguage.Japanese, "ja", "日本語"),
        (SystemLanguage.Korean, "ko", "한국인"),
        (SystemLanguage.Portuguese, "pt", "português"),
        (SystemLanguage.Russian, "ru", "русский"),
        (SystemLanguage.Thai, "th", "ไทย"),
        (SystemLanguage.Turkish, "tr", "Türk"),
        (SystemLanguage.Vietnamese, "vi", "Tiếng Việt"),
    ];

    /// <summary>The offered languages with their own names, in the order they are listed.</summary>
    public IReadOnlyDictionary<SystemLanguage, string> languageDic { get; } =
        Offered.ToDictionary(entry => entry.Language, entry => entry.Name);

    public SystemLanguage curLang { get; private set; } = SystemLanguage.English;

    /// <summary>Every write is saved and announced, even one that changes nothing.</summary>
    public SystemLanguage CurLang
    {
        get => curLang;
        set
        {
            curLang = value;
            Fonts.Language = TagOf(value);
            LocalSave.SetInt(CUR_LANGUAGE_KEY, (int)value);
            Send.SendMsg(SendType.LangChange);
        }
    }

    /// <summary>Whether the current language's script is set in bold.</summary>
    public bool UsesBold => curLang is SystemLanguage.Chinese or SystemLanguage.ChineseSimplified
        or SystemLanguage.ChineseTraditional or SystemLanguage.Japanese or SystemLanguage.Korean or SystemLanguage.Russian;

    /// <summary>The offered language for a tag such as "pt-BR" or "zh-TW"; English when there is none.</summary>
    public static SystemLanguage FromTag(string tag) => tag.Split('-', '_') switch
    {
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.ChineseSimplified,
        var parts => Offered.FirstOrDefault(entry => entry.Tag == parts[0], Offered[0]).Language,
    };

    /// <summary>The tag that chooses a language's fonts.</summary>
    public static string TagOf(SystemLanguage language) =>
        Offered.FirstOrDefault(entry => entry.Language == language, Offered[0]).Tag;

    public void Init() => CurLang = LocalSave.HasKey(CUR_LANGUAGE_KEY)
        ? (SystemLanguage)LocalSave.GetInt(CUR_LANGUAGE_KEY, (int)SystemLanguage.English)
        : FromTag(Application.SystemLanguage);

    public void SwitchLanguage(SystemLanguage language) => CurLang = language;

    public string GetLanguageDesc(SystemLanguage language) => languageDic.GetValueOrDefault(language, "");
}
