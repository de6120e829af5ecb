using System.Globalization;

namespace Vantor.Engine;

/// <summary>Where a line may end. Thai has no spaces between words, so its texts mark them with zero-width spaces.</summary>
internal static class LineBreaks
{
    public const char ZeroWidthSpace = '\u200B';

    private const string NeverFirst = "、。，．！？：；）」』】》〉・ー～…％ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.!?:;)]%";
    private const string NeverLast = "（「『【《〈([+";

    public static bool IsBlank(char character) => character is ' ' or '\n' or '\u3000' or ZeroWidthSpace;

    public static bool IsAllowedBetween(char before, char after)
    {
        if (IsBlank(after) || IsBlank(before))
        {
            return !IsBlank(after);
        }

        return before == '-'
            ? char.IsLetter(after)
            : (IsIdeographic(before) || IsIdeographic(after)) && !NeverFirst.Contains(after) && !NeverLast.Contains(before);
    }

    /// <summary>Whether the character belongs to the one before it, as a vowel sign or an accent does.</summary>
    public static bool IsAttached(char character) =>
        char.IsLowSurrogate(character) || char.GetUnicodeCategory(character) == UnicodeCategory.NonSpacingMark;

    private static bool IsIdeographic(char character) =>
        character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
