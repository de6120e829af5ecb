using System.Text;
using System.Text.RegularExpressions;

namespace MyTool;

/// <summary>A label that colours and underlines the links in its text, and reports a tap on one.</summary>
public sealed partial class HyperlinkText : Label, IPointerHandler
{
    private const uint LinkRgb = 0x57F2F6;
    private const float UnderlineHeight = 4;
    private const float UnderlineOverhang = 1;

    /// <summary>How far up its line the underline lies, as a share of the line's height.</summary>
    private const float UnderlineRise = 0.04f;

    private static readonly Color innerTextColor = Color.Rgb(LinkRgb);

    private readonly List<HyperlinkInfo> m_HrefInfos = [];
    private string m_OutputText = "";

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

    protected override string DisplayedText => m_OutputText;

    [GeneratedRegex(@"<href=([^>\n\s]+)>(.*?)(</href>)", RegexOptions.Singleline)]
    private static partial Regex s_HrefRegex { get; }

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
            if (link.Holds(glyphs[i]))
            {
                var box = glyphs[i].Rect;
                var start = new Vector2(box.X - UnderlineOverhang, box.Y + box.Height * UnderlineRise);
                var size = new Vector2(box.Width + 2 * UnderlineOverhang, UnderlineHeight);
                painter.Fill(new Rect(start, size), innerTextColor.WithAlpha(Color.A));
            }
        }
    }

    private string GetOutputText(string text)
    {
        m_HrefInfos.Clear();
        var output = new StringBuilder();
        var position = 0;
        foreach (Match match in s_HrefRegex.Matches(text))
        {
            output.Append(text, position, match.Index - position).Append($"<color=#{LinkRgb:X6}>");
            m_HrefInfos.Add(new HyperlinkInfo(match.Groups[1].Value, output.Length, output.Length + match.Groups[2].Length));
            output.Append(match.Groups[2].Value).Append("</color>");
            position = match.Index + match.Length;
        }

        return output.Append(text.AsSpan(position)).ToString();
    }

    /// <summary>One rectangle for each line that the link is on.</summary>
    private List<Rect> BoxesOf(HyperlinkInfo link)
    {
        List<Rect> boxes = [];
        var glyphs = Glyphs;
        var line = -1;
        for (var i = 0; i < glyphs.Count; i++)
        {
            if (!link.Holds(glyphs[i]))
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
