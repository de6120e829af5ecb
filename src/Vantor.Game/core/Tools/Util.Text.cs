namespace Vantor;

// Writing to labels. A missing label is ignored.
public static partial class Util
{
    /// <summary>Shows the translation of a key.</summary>
    public static void SetText(Label? text, string key) => SetNormalText(text, RefLanguage.GetValue(key));

    /// <summary>Shows the translation of a key with its placeholders filled.</summary>
    public static void SetText(Label? text, string key, params object[] objs) =>
        SetNormalText(text, RefLanguage.GetValueParam(key, objs));

    public static void SetText(Label? text, DateTime date) =>
        SetNormalText(text, $"{date.Year}-{date.Month}-{date.Day}", changeStyle: false);

    /// <summary>Shows a format, untranslated, with its placeholders filled; as it stands when they do not fit.</summary>
    public static void SetTextFormat(Label? text, string format, params object[] objs) =>
        SetNormalText(text, TableCell.TryFormat(format, objs) ?? format);

    /// <summary>Fills the placeholders of the text that the label already shows.</summary>
    public static void SetTextFormatValue(Label? text, params object[] objs) => SetTextFormat(text, text?.Text ?? "", objs);

    /// <summary>Shows a text as it is.</summary>
    public static void SetNormalText(Label? text, string value, bool changeStyle = true)
    {
        text?.Text = value;
        if (changeStyle)
        {
            ChangeStyle(text);
        }
    }

    public static void ChangeStyle(Label? text) => text?.Bold = LanguageMgr.Instance.UsesBold;
}
