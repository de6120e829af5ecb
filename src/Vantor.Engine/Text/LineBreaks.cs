using System.Globalization;

namespace Vantor.Engine;

/// <summary>How freely a line may end before a character.</summary>
internal enum LineBreak : byte
{
    Never,

    /// <summary>Only inside a word of a script without spaces, when the word alone is wider than the line.</summary>
    InsideWord,

    BetweenWords,
}

/// <summary>
/// Where a line may end. Thai has no spaces between words, so its texts mark them with zero-width spaces. Japanese has none
/// either, but a phrase ends where its particles and endings, written in hiragana, give way to another script, so a line
/// ends there rather than inside a word such as a name in katakana.
/// </summary>
internal static class LineBreaks
{
    public const char ZeroWidthSpace = '\u200B';

    private const string NeverFirst = "、。，．！？：；）」』】》〉・ー～…％ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.!?:;)]%";
    private const string NeverLast = "（「『【《〈([+";
    private const string Opening = "（「『【《〈";

    public static bool IsBlank(char character) => character is ' ' or '\n' or '\u3000' or ZeroWidthSpace;

    public static LineBreak Between(char before, char after, string language)
    {
        if (IsBlank(after) || IsBlank(before))
        {
            return IsBlank(after) ? LineBreak.Never : LineBreak.BetweenWords;
        }

        if (before == '-')
        {
            return char.IsLetter(after) ? LineBreak.BetweenWords : LineBreak.Never;
        }

        if (!(IsIdeographic(before) || IsIdeographic(after)) || NeverFirst.Contains(after) || NeverLast.Contains(before))
        {
            return LineBreak.Never;
        }

        return !language.StartsWith("ja", StringComparison.Ordinal) || EndsJapanesePhrase(before, after)
            ? LineBreak.BetweenWords
            : LineBreak.InsideWord;
    }

    /// <summary>Whether the character belongs to the one before it, as a vowel sign or an accent does.</summary>
    public static bool IsAttached(char character) =>
        char.IsLowSurrogate(character) || char.GetUnicodeCategory(character) == UnicodeCategory.NonSpacingMark;

    private static bool EndsJapanesePhrase(char before, char after) =>
        (IsHiragana(before) && !IsHiragana(after)) || IsPunctuation(before) || Opening.Contains(after);

    private static bool IsHiragana(char character) => character is >= '\u3041' and <= '\u309F';

    private static bool IsPunctuation(char character) =>
        character is (>= '\u3000' and <= '\u303F') or (>= '\uFF01' and <= '\uFF0F') or (>= '\uFF1A' and <= '\uFF1F');

    private static bool IsIdeographic(char character) =>
        character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
