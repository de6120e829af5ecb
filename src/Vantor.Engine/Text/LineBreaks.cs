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
/// Where a line may end. Thai has no spaces between words, so its texts mark them with zero-width spaces; its negation
/// stays with the word that it negates. Japanese has none either, and a line ends where a phrase does: after the particles
/// and endings, written in hiragana, that close it, as a book sets it, rather than inside a word such as a name in katakana
/// or a compound verb whose kanji are joined by a single kana.
/// </summary>
internal static class LineBreaks
{
    public const char ZeroWidthSpace = '\u200B';

    private const string NeverFirst = "、。，．！？：；）」』】》〉・ー～…％ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.!?:;)]%";
    private const string NeverLast = "（「『【《〈([+";
    private const string Opening = "（「『【《〈";

    /// <summary>The one-kana particles that end a phrase between two kanji, as in 仲間の召喚 or 遺跡で見つかった.</summary>
    private const string Particles = "のがをはへでとにもやかな";

    /// <summary>
    /// The kana of the stems that join the kanji of compound verbs and their nouns (読み込む, 受け取る, 詰め合わせ): a
    /// single one of them between two kanji ends no phrase.
    /// </summary>
    private const string Linking = "いきぎしじちひびぴみりえけげせぜねべぺめれ";

    /// <summary>Words in hiragana that belong to the phrase after them: honorific prefixes and demonstratives.</summary>
    private static readonly string[] Leading = ["お", "ご", "この", "その", "あの", "どの", "これ", "それ", "あれ", "どれ"];

    /// <summary>Set phrases whose kana would otherwise end a phrase inside them.</summary>
    private static readonly string[] SetPhrases = ["気に入", "食いしん坊"];

    /// <summary>The Thai negation, which never ends a line.</summary>
    private const string ThaiNot = "ไม่";

    public static bool IsBlank(char character) => character is ' ' or '\n' or '\u3000' or ZeroWidthSpace;

    /// <summary>How freely a line may end before the character at <paramref name="at"/>, which is not the first.</summary>
    public static LineBreak Between(ReadOnlySpan<char> text, int at, string language)
    {
        var (before, after) = (text[at - 1], text[at]);
        if (IsBlank(after) || IsBlank(before))
        {
            return IsBlank(after) || (before == ZeroWidthSpace && text[..(at - 1)].EndsWith(ThaiNot))
                ? LineBreak.Never
                : LineBreak.BetweenWords;
        }

        if (before == '-')
        {
            return char.IsLetter(after) ? LineBreak.BetweenWords : LineBreak.Never;
        }

        if (!(IsIdeographic(before) || IsIdeographic(after)) || NeverFirst.Contains(after) || NeverLast.Contains(before))
        {
            return LineBreak.Never;
        }

        return !language.StartsWith("ja", StringComparison.Ordinal) || EndsJapanesePhrase(text, at)
            ? LineBreak.BetweenWords
            : LineBreak.InsideWord;
    }

    /// <summary>Whether the character belongs to the one before it, as a vowel sign or an accent does.</summary>
    public static bool IsAttached(char character) =>
        char.IsLowSurrogate(character) || char.GetUnicodeCategory(character) == UnicodeCategory.NonSpacingMark;

    private static bool EndsJapanesePhrase(ReadOnlySpan<char> text, int at)
    {
        var (before, after) = (text[at - 1], text[at]);
        if (InsideSetPhrase(text, at))
        {
            return false;
        }

        if (IsPunctuation(before) || Opening.Contains(after))
        {
            return true;
        }

        if (!IsHiragana(before))
        {
            return false;
        }

        var start = at - 1;
        while (start > 0 && IsHiragana(text[start - 1]))
        {
            start--;
        }

        if (IsHiragana(after))
        {
            // Between a particle and a word that leads into the phrase after it: 1時間ぶんの|お祭り.
            var end = at;
            while (end < text.Length && IsHiragana(text[end]))
            {
                end++;
            }

            return Particles.Contains(before) && RunsIntoWord(text, end) && LeadingWordBefore(text, at, end);
        }

        var linksKanji = at - start == 1 && start > 0 && IsKanji(text[start - 1]) && IsKanji(after) && Linking.Contains(before);
        return !linksKanji && !(RunsIntoWord(text, at) && LeadingWordBefore(text, start, at));
    }

    /// <summary>
    /// Whether the kana from <paramref name="start"/> to <paramref name="end"/> end with a leading word, which stands alone
    /// or after a particle.
    /// </summary>
    private static bool LeadingWordBefore(ReadOnlySpan<char> text, int start, int end)
    {
        foreach (var word in Leading)
        {
            var from = end - word.Length;
            if (from >= start && text[from..end].SequenceEqual(word) && (from == start || Particles.Contains(text[from - 1])))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a word in kanji or katakana starts at <paramref name="at"/>.</summary>
    private static bool RunsIntoWord(ReadOnlySpan<char> text, int at) =>
        at < text.Length && IsIdeographic(text[at]) && !IsHiragana(text[at]) && !IsPunctuation(text[at]);

    private static bool InsideSetPhrase(ReadOnlySpan<char> text, int at)
    {
        foreach (var phrase in SetPhrases)
        {
            for (var offset = 1; offset < phrase.Length && offset <= at; offset++)
            {
                if (text[(at - offset)..].StartsWith(phrase))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static bool IsHiragana(char character) => character is >= '\u3041' and <= '\u309F';

    private static bool IsKanji(char character) => character is (>= '\u3400' and <= '\u9FFF') or '々';

    private static bool IsPunctuation(char character) =>
        character is (>= '\u3000' and <= '\u303F') or (>= '\uFF01' and <= '\uFF0F') or (>= '\uFF1A' and <= '\uFF1F');

    private static bool IsIdeographic(char character) =>
        character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
