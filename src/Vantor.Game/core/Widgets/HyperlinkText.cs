using System.Text;

namespace MyTool;

/// <summary>A label that colours and underlines the links in its text, and reports a tap on one.</summary>
public sealed class HyperlinkText : Label, IPointerHandler
{
    private const uint LinkRgb = 0x57F2F6;
    private const float UnderlineHeight = 4;
    private const float UnderlineOverhang = 1;

    /// <summary>How far up its line the underline lies, as a share of the line's height.</summary>
    private const float UnderlineRise = 0.04f;

    private static readonly Color innerTextColor = Color.Rgb(LinkRgb);
    private static readonly string[] PlainTags = ["<b>", "</b>", "<i>", "</i>", "</color>", "</size>"];

    private readonly List<HyperlinkInfo> m_HrefInfos = [];
    private readonly StringBuilder s_TextBuilder = new();
    private readonly StringBuilder shownBuilder = new();
    private string m_OutputText = "";

    /// <summary>The output text with each link's text in the link colour, as it is drawn.</summary>
    private string shownText = "";

    /// <summary>For each character of <see cref="shownText"/>, the first vertex of its glyph: four per glyph before it.</summary>
    private int[] vertexAt = [];

    /// <summary>Raised with the name of the tapped link.</summary>
    public event Action<string>? onHyperlinkClick;

    public override string Text
    {
        get => base.Text;
        set
        {
            m_OutputText = GetOutputText(value);
            base.Text = value;
        }
    }

    /// <summary>The text with its links' mark-up.</summary>
    public string GetHyperlinkInfo => Text;

    /// <summary>The text as it is shown: every link's mark-up gone, its text kept.</summary>
    public string OutputText => m_OutputText;

    /// <summary>The links of the text, in order.</summary>
    public IReadOnlyList<HyperlinkInfo> HrefInfos => m_HrefInfos;

    protected override string DisplayedText => shownText;


    public void OnPointerClick(PointerEvent pointer)
    {
        var point = pointer.In(Node);
        foreach (var link in m_HrefInfos)
        {
            if (BoxesOf(link).Exists(box => box.Contains(point)))
            {
                onHyperlinkClick?.Invoke(link.name);
                return;
            }
        }
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        foreach (var link in m_HrefInfos)
        {
            DrawUnderLine(painter, link);
        }
    }

    /// <summary>A piece under each glyph, so the blanks between words stay open.</summary>
    private void DrawUnderLine(Painter painter, HyperlinkInfo link)
    {
        var glyphs = Glyphs;
        for (var i = 0; i < glyphs.Count; i++)
        {
            if (link.Holds(vertexAt[glyphs[i].TextIndex]))
            {
                var box = glyphs[i].Rect;
                var start = new Vector2(box.X - UnderlineOverhang, box.Y + box.Height * UnderlineRise);
                var size = new Vector2(box.Width + 2 * UnderlineOverhang, UnderlineHeight);
                painter.Fill(new Rect(start, size), innerTextColor.WithAlpha(Color.A));
            }
        }
    }

    /// <summary>Builds the shown text and the table of links, whose ranges count four vertices for each glyph.</summary>
    private string GetOutputText(string text)
    {
        m_HrefInfos.Clear();
        s_TextBuilder.Clear();
        shownBuilder.Clear();
        var hidden = 0;
        var position = 0;
        while (FindLink(text, position) is var (index, end, name, linkText))
        {
            var segment = text.AsSpan(position, index - position);
            s_TextBuilder.Append(segment);
            hidden += segment.Length - CountGlyphs(segment, null);

            // Both ends count glyphs alike, so that a line feed or a tag in the link's text stretches neither.
            var linkGlyphs = CountGlyphs(linkText, null);
            var startIndex = (s_TextBuilder.Length - hidden) * 4;
            m_HrefInfos.Add(new HyperlinkInfo(name, startIndex, startIndex + (4 * linkGlyphs)));
            s_TextBuilder.Append(linkText);
            hidden += linkText.Length - linkGlyphs;

            shownBuilder.Append(segment).Append($"<color=#{LinkRgb:X6}>").Append(linkText).Append("</color>");
            position = end;
        }

        s_TextBuilder.Append(text.AsSpan(position));
        shownText = shownBuilder.Append(text.AsSpan(position)).ToString();
        vertexAt = new int[shownText.Length + 1];
        CountGlyphs(shownText, vertexAt);
        return s_TextBuilder.ToString();
    }

    /// <summary>
    /// The first link at or after <paramref name="from"/>: <c>&lt;href=name&gt;text&lt;/href&gt;</c>, whose name is one
    /// character or more of anything but a blank, a line feed or a closing bracket, and whose text runs to the next closing
    /// tag, over lines too. Where the text holds none, none.
    /// </summary>
    private static (int Index, int End, string Name, string Text)? FindLink(string text, int from)
    {
        const string Open = "<href=", Close = "</href>";
        for (var index = text.IndexOf(Open, from, StringComparison.Ordinal); index >= 0;
            index = text.IndexOf(Open, index + 1, StringComparison.Ordinal))
        {
            var (nameStart, nameEnd) = (index + Open.Length, index + Open.Length);
            while (nameEnd < text.Length && text[nameEnd] is not ('>' or '\n') && !char.IsWhiteSpace(text[nameEnd]))
            {
                nameEnd++;
            }

            if (nameEnd == nameStart || nameEnd == text.Length || text[nameEnd] != '>')
            {
                continue;
            }

            var close = text.IndexOf(Close, nameEnd + 1, StringComparison.Ordinal);
            if (close < 0)
            {
                return null;
            }

            return (index, close + Close.Length, text[nameStart..nameEnd], text[(nameEnd + 1)..close]);
        }

        return null;
    }

    /// <summary>
    /// Counts the characters that give a glyph: all but blanks, line feeds and the b, i, color and size tags. When asked,
    /// also writes for each character the first vertex of its glyph.
    /// </summary>
    private static int CountGlyphs(ReadOnlySpan<char> text, int[]? vertexAt)
    {
        var glyphs = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var tag = TagLength(text[i..]);
            if (vertexAt is not null)
            {
                vertexAt.AsSpan(i, Math.Max(tag, 1)).Fill(glyphs * 4);
            }

            if (tag > 0)
            {
                i += tag - 1;
            }
            else if (text[i] is not (' ' or '\n'))
            {
                glyphs++;
            }
        }

        return glyphs;
    }

    /// <summary>The length of the tag that the text starts with, or 0.</summary>
    private static int TagLength(ReadOnlySpan<char> text)
    {
        if (text.IsEmpty || text[0] != '<')
        {
            return 0;
        }

        foreach (var tag in PlainTags)
        {
            if (text.StartsWith(tag))
            {
                return tag.Length;
            }
        }

        if (text.StartsWith("<color=") || text.StartsWith("<size="))
        {
            var end = text.IndexOfAny('>', '\n');
            return end > 0 && text[end] == '>' ? end + 1 : 0;
        }

        return 0;
    }

    /// <summary>One rectangle for each line that the link is on.</summary>
    private List<Rect> BoxesOf(HyperlinkInfo link)
    {
        List<Rect> boxes = [];
        var glyphs = Glyphs;
        var line = -1;
        for (var i = 0; i < glyphs.Count; i++)
        {
            if (!link.Holds(vertexAt[glyphs[i].TextIndex]))
            {
                continue;
            }

            if (glyphs[i].Line != line)
            {
                line = glyphs[i].Line;
                boxes.Add(glyphs[i].Rect);
            }

            boxes[^1] = boxes[^1] with { Width = glyphs[i].Rect.XMax - boxes[^1].X };
        }

        return boxes;
    }
}
