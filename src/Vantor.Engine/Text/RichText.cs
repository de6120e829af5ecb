/*
 * Splits tagged text into visible characters and, in step with them, the style and source position
 * of each. Parse walks the text once and hands whatever stands between angle brackets to Apply,
 * which updates the running style or refuses the tag. Both lists are cleared and refilled by each
 * Parse, so read them before the next call.
 */
using System.Globalization;

namespace Vantor.Engine;

/// <summary>Strips the b, i, color and size tags from a text. Anything else in angle brackets is shown as it stands.</summary>
internal sealed class RichText
{
    /// <summary>
    /// Colours to go back to when a tag closes. Sizes have their own stack, so the two kinds of tag
    /// may overlap without nesting.
    /// </summary>
    private readonly Stack<Color?> colors = [];
    private readonly Stack<float> sizes = [];
    private TextStyle style;

    public List<char> Characters { get; } = [];

    /// <summary>For each character, its style and its place in the tagged text.</summary>
    public List<(TextStyle Style, int Index)> Details { get; } = [];

    public void Parse(string text)
    {
        Characters.Clear();
        Details.Clear();
        colors.Clear();
        sizes.Clear();
        style = default;
        for (var i = 0; i < text.Length; i++)
        {
            // A refused tag adds only its '<'; the scan then goes on with the next character, so a
            // real tag further in is still found.
            var close = text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (close > 0 && Apply(text.AsSpan(i + 1, close - i - 1)))
            {
                i = close;
            }
            else if (text[i] != '\r')
            {
                Characters.Add(text[i]);
                Details.Add((style, i));
            }
        }
    }

    private bool Apply(ReadOnlySpan<char> tag)
    {
        // Without '=', IndexOf gives -1 and the value is the whole tag, which those branches
        // ignore.
        var value = tag[(tag.IndexOf('=') + 1)..].Trim("\"'");
        if (tag is "b" or "/b")
        {
            style = style with { Bold = tag is "b" };
        }
        else if (tag is "i" or "/i")
        {
            style = style with { Italic = tag is "i" };
        }
        else if (tag.StartsWith("color="))
        {
            // Pushed even when the value can't be parsed, so that the closing tag still finds its
            // partner.
            colors.Push(style.Color);
            style = style with { Color = Color.TryParse(value, out var color) ? color : style.Color };
        }
        else if (tag.StartsWith("size="))
        {
            sizes.Push(style.Size);
            style = style with { Size = float.TryParse(value, CultureInfo.InvariantCulture, out var size) ? size : style.Size };
        }
        else if (tag is "/color")
        {
            style = style with { Color = colors.TryPop(out var outer) ? outer : null };
        }
        else if (tag is "/size")
        {
            style = style with { Size = sizes.TryPop(out var outer) ? outer : 0 };
        }
        else
        {
            return false;
        }

        return true;
    }
}
