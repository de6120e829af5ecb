namespace Vantor.Engine;

/// <summary>Shaped text broken into lines at one size and width.</summary>
internal sealed class TextLines
{
    /// <summary>From one baseline to the next, in ems.</summary>
    public const float Leading = 1.25f;

    private float nominalSize;

    public List<ShapedGlyph> Glyphs { get; } = [];

    /// <summary>Each line's glyphs, its width without trailing blanks, and its largest font size.</summary>
    public List<(int Start, int End, float Width, float FontSize)> Lines { get; } = [];

    public int FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    /// <summary>The font size of a glyph: a size tag shrinks along with the rest of the text.</summary>
    public int SizeOf(in ShapedGlyph glyph) =>
        glyph.Style.Size > 0 ? (int)MathF.Round(glyph.Style.Size * FontSize / nominalSize) : FontSize;

    /// <summary>
    /// Breaks the lines where <paramref name="allowed"/> or a stronger break allows. A word wider than the limit sticks out,
    /// unless <paramref name="splitWords"/>.
    /// </summary>
    public void Break(float nominal, int fontSize, float maxWidth, LineBreak allowed, bool splitWords)
    {
        (nominalSize, FontSize, Size) = (nominal, fontSize, Vector2.Zero);
        Lines.Clear();
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            lastBreak = glyph.BreakBefore >= allowed ? i : lastBreak;
            width += glyph.Advance * SizeOf(glyph);
            var sticksOut = width > maxWidth && glyph.Advance > 0 && !LineBreaks.IsBlank(glyph.Character);
            var end = glyph.Character == '\n' ? i + 1
                : sticksOut && lastBreak > start ? lastBreak
                : sticksOut && splitWords ? i
                : start;
            if (end > start)
            {
                AddLine(start, end);
                (start, i, width) = (end, end - 1, 0);
            }
        }

        if (start < Glyphs.Count)
        {
            AddLine(start, Glyphs.Count);
        }
    }

    /// <summary>How many words a line holds, between the breaks that are allowed.</summary>
    public int WordsOn(int line, LineBreak allowed)
    {
        var (start, end, _, _) = Lines[line];
        var words = 1;
        for (var i = start + 1; i < end; i++)
        {
            words += Glyphs[i].BreakBefore >= allowed ? 1 : 0;
        }

        return words;
    }

    /// <summary>The width of a line without its last word, or 0 for a line of one word.</summary>
    public float WidthBeforeLastWord(int line, LineBreak allowed)
    {
        var (start, end, _, _) = Lines[line];
        var (pen, inked, width) = (0f, 0f, 0f);
        for (var i = start; i < end; i++)
        {
            width = i > start && Glyphs[i].BreakBefore >= allowed ? inked : width;
            pen += Glyphs[i].Advance * SizeOf(Glyphs[i]);
            inked = LineBreaks.IsBlank(Glyphs[i].Character) ? inked : pen;
        }

        return width;
    }

    /// <summary>
    /// Brings the word before each paragraph's lone last word down beside it, where the line above keeps two words and
    /// stays the wider: balancing narrows a text of several paragraphs only as far as its widest one allows, which
    /// can leave a paragraph ending on a word alone.
    /// </summary>
    public void KeepLastWordsCompany(float maxWidth, LineBreak allowed)
    {
        for (var line = 1; line < Lines.Count; line++)
        {
            var ((start, end, _, _), (_, lastEnd, _, _)) = (Lines[line - 1], Lines[line]);
            var endsParagraph = line == Lines.Count - 1 || Glyphs[lastEnd - 1].Character == '\n';

            // Only a word after a space: a phrase of a script without spaces may well stand on a line of its own.
            if (!endsParagraph || !LineBreaks.IsBlank(Glyphs[end - 1].Character) || Glyphs[end - 1].Character == '\n'
                || WordsOn(line, allowed) != 1 || WordsOn(line - 1, allowed) < 3)
            {
                continue;
            }

            var lastWord = end - 1;
            while (Glyphs[lastWord].BreakBefore < allowed)
            {
                lastWord--;
            }

            // The line above stays the wider, so that the paragraph still narrows from the top down.
            if (WidthOf(lastWord, lastEnd) <= MathF.Min(maxWidth, WidthOf(start, lastWord)))
            {
                (Lines[line - 1], Lines[line]) = (LineOf(start, lastWord), LineOf(lastWord, lastEnd));
                Size = Vector2.Zero;
                foreach (var (_, _, width, fontSize) in Lines)
                {
                    Size = new Vector2(MathF.Max(Size.X, width), Size.Y + (fontSize * Leading));
                }
            }
        }
    }

    private float WidthOf(int start, int end) => LineOf(start, end).Width;

    private void AddLine(int start, int end)
    {
        var line = LineOf(start, end);
        Lines.Add(line);
        Size = new Vector2(MathF.Max(Size.X, line.Width), Size.Y + (line.FontSize * Leading));
    }

    private (int Start, int End, float Width, float FontSize) LineOf(int start, int end)
    {
        var (pen, width, tallest) = (0f, 0f, 0f);
        for (var i = start; i < end; i++)
        {
            var size = SizeOf(Glyphs[i]);
            pen += Glyphs[i].Advance * size;
            width = LineBreaks.IsBlank(Glyphs[i].Character) ? width : pen;
            tallest = MathF.Max(tallest, size);
        }

        return (start, end, width, tallest);
    }
}
