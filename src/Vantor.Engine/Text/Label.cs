namespace Vantor.Engine;

/// <summary>Rich text in a rectangle. It wraps, and shrinks until it fits; it is laid out only when drawn or measured.</summary>
public class Label : Graphic
{
    private const float SmallestScale = 0.5f;

    /// <summary>From the middle of a line down to its baseline, in ems: about half a capital's height.</summary>
    private const float BaselineDrop = 0.36f;

    /// <summary>A last line of one word that is narrower than this share of the line above is left alone on it.</summary>
    private const float LoneWord = 0.3f;

    /// <summary>The faces are bold already, so emphasis only thickens them by this many ems.</summary>
    private const float BoldSwell = 0.008f;

    private readonly TextLines lines = new();
    private readonly List<GlyphBox> boxes = [];
    private readonly List<Piece> pieces = [];
    private string? shapedLanguage;
    private Rect? placedIn;
    private int? placedAt;
    private (Rect Area, int Size)? alone;
    private bool overflows;

    public virtual string Text { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>The size that the text has when it fits.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 24;

    public bool Bold { get; set => Change(ref field, value); }

    /// <summary>False keeps the text on its own lines, however far it must shrink.</summary>
    public bool Wrap { get; set => Change(ref field, value); } = true;

    /// <summary>
    /// The size down to which the text shrinks to keep each word whole, before it ends a line inside a word of a script
    /// without spaces; 0 is as far as it shrinks at all.
    /// </summary>
    public float WholeWordsDownTo { get; set => Change(ref field, value); }

    /// <summary>The labels that this one shares its size with, if any.</summary>
    public TypeGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            field?.Join(this);
            placedIn = null;
        }
    }

    /// <summary>One of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>A language tag for a text that is not in <see cref="Fonts.Language"/>.</summary>
    public string? Language { get; set; }

    /// <summary>The outline's width in ems; 0 is none.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Where the shadow falls; zero is none.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = Color.Black;

    public IReadOnlyList<GlyphBox> Glyphs => Placed().boxes;

    /// <summary>Where each letter is drawn, with its outline, in the node's space.</summary>
    public IEnumerable<Rect> Ink =>
        from piece in Placed().pieces
        let ink = (OutlineWidth > 0 ? piece.Backing : piece.Face).Ink
        where ink.Width > 0
        select ink with { X = piece.Origin.X + ink.X, Y = piece.Origin.Y - ink.YMax };

    /// <summary>The font size after shrinking.</summary>
    public int ShownFontSize => Placed().lines.FontSize;

    /// <summary>Whether the text sticks out of the rectangle even at its smallest.</summary>
    public bool Overflows => Placed().overflows;

    /// <summary>Whether no installed font has some character of the text.</summary>
    public bool LacksGlyphs => Placed().lines.Glyphs.Exists(glyph => glyph.Id == 0 && !LineBreaks.IsBlank(glyph.Character));

    /// <summary>The tagged text to show, for a label that has mark-up of its own.</summary>
    protected virtual string DisplayedText => Text;

    /// <summary>
    /// The text with each of its spaces made a no-break one, for a value that code writes into a sentence and that must not
    /// be split across lines, such as a date with its time.
    /// </summary>
    public static string Unbroken(string text) =>
        text.Replace(' ', '\u00A0').Replace(LineBreaks.ZeroWidthSpace.ToString(), "", StringComparison.Ordinal);

    /// <summary>The size of the text at its full font size, wrapped to a width.</summary>
    public Vector2 Measure(float maxWidth)
    {
        Shape();
        placedIn = null;
        lines.Break(FontSize, (int)FontSize, Wrap ? maxWidth : float.MaxValue, LineBreak.InsideWord, splitWords: true);
        return new Vector2(MathF.Ceiling(lines.Size.X), MathF.Ceiling(lines.Size.Y));
    }

    protected internal override void Draw(Painter painter)
    {
        Placed();
        if (ShadowOffset != Vector2.Zero)
        {
            DrawBacking(painter, ShadowColor, ShadowOffset);
        }

        if (OutlineWidth > 0)
        {
            DrawBacking(painter, OutlineColor, Vector2.Zero);
        }

        foreach (var piece in pieces)
        {
            DrawGlyph(painter, piece.Face, piece.Origin, piece.Color is { } own ? own.WithAlpha(own.A * Color.A) : Color);
        }
    }

    private static void DrawGlyph(Painter painter, Glyph glyph, Vector2 origin, Color color) =>
        painter.Draw(
            new Brush(glyph, color), glyph.Bounds with { X = origin.X + glyph.Bounds.X, Y = origin.Y - glyph.Bounds.YMax });

    private void DrawBacking(Painter painter, Color color, Vector2 offset)
    {
        // Outlines overlap each other and the letters, so they must fade faster to vanish with them.
        color = color.WithAlpha(color.A * Color.A * Color.A);
        foreach (var piece in pieces)
        {
            DrawGlyph(painter, piece.Backing, piece.Origin + offset, color);
        }
    }

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            shapedLanguage = null;
            Layout.Invalidate(Node);
        }
    }

    private void Shape()
    {
        var language = Language ?? Fonts.Language;
        if (shapedLanguage != language)
        {
            PerGame<TextShaper>.Value.Shape(DisplayedText, language, lines.Glyphs);
            (shapedLanguage, placedIn, alone) = (language, null, null);
        }
    }

    /// <summary>The size at which the text fits its box by itself, for its <see cref="Group"/>.</summary>
    internal int SizeAlone()
    {
        Shape();
        var area = Node.Rect;
        if (alone?.Area != area)
        {
            Fit(Room(area), Math.Max((int)FontSize, 1));
            (alone, placedIn) = ((area, lines.FontSize), null);
        }

        return alone.Value.Size;
    }

    private static Vector2 Room(Rect area) => area.Size == Vector2.Zero ? new Vector2(float.MaxValue) : area.Size;

    private Label Placed()
    {
        Shape();
        var area = Node.Rect;
        var largest = Math.Min(Math.Max((int)FontSize, 1), Group?.SharedSize() ?? int.MaxValue);
        if (placedIn != area || placedAt != largest)
        {
            // A rectangle without a size is only a point to align the text with.
            Fit(Room(area), largest);
            (placedIn, placedAt) = (area, largest);
            Place(area);
        }

        return this;
    }

    private void Fit(Vector2 room, int largest)
    {
        var smallest = Math.Max((int)(FontSize * SmallestScale), 1);
        largest = Math.Max(largest, smallest);
        var insideWords = lines.Glyphs.Exists(glyph => glyph.BreakBefore == LineBreak.InsideWord);
        var wholeWords = insideWords
            ? Math.Clamp((int)MathF.Ceiling(WholeWordsDownTo), smallest, Math.Max((int)FontSize, smallest))
            : smallest;
        if (FitsDownTo(room, largest, wholeWords, LineBreak.BetweenWords)
            || (insideWords && FitsDownTo(room, largest, smallest, LineBreak.InsideWord)))
        {
            return;
        }

        lines.Break(FontSize, smallest, Wrap ? room.X : float.MaxValue, LineBreak.InsideWord, splitWords: true);
    }

    /// <summary>Finds the largest size, from the largest given down to the smallest, at which the lines fit, and balances them.</summary>
    private bool FitsDownTo(Vector2 room, int largest, int smallest, LineBreak allowed)
    {
        for (var size = largest; size >= smallest; size = NextSmaller(size))
        {
            if (FitsAt(room, size, room.X + 0.5f, allowed))
            {
                Balance(room, size, allowed);
                return true;
            }
        }

        return false;

        // Large text shrinks in larger steps, none of which jumps over the smallest size.
        int NextSmaller(int size) => Math.Min(size - 1, Math.Max(size - 1 - (size / 24), smallest));
    }

    private bool FitsAt(Vector2 room, int size, float width, LineBreak allowed)
    {
        lines.Break(FontSize, size, Wrap ? width : float.MaxValue, allowed, splitWords: false);

        // The space above the first line and below the last may stick out.
        overflows = lines.Size.X > room.X + 0.5f || lines.Size.Y - (size * (TextLines.Leading - 1)) > room.Y;
        return !overflows;
    }

    /// <summary>
    /// Narrows centred lines as far as they stay as many, and keeps each paragraph's last word company. Text aligned to a
    /// side keeps its lines as long as they go, as a paragraph does, but for a short last word: that one is not left alone
    /// on the last line.
    /// </summary>
    private void Balance(Vector2 room, int size, LineBreak allowed)
    {
        var count = lines.Lines.Count;
        if (!Wrap || count < 2)
        {
            return;
        }

        if (Alignment.X != Anchor.Center.X)
        {
            if (lines.WordsOn(count - 1, allowed) == 1
                && lines.Lines[count - 1].Width < LoneWord * lines.Lines[count - 2].Width
                && !(FitsAt(room, size, lines.WidthBeforeLastWord(count - 2, allowed), allowed) && lines.Lines.Count == count))
            {
                FitsAt(room, size, room.X + 0.5f, allowed);
            }

            return;
        }

        var (narrow, wide) = (lines.Size.X / count, lines.Size.X + 0.5f);
        while (wide - narrow > 1)
        {
            var middle = (narrow + wide) / 2;
            var kept = FitsAt(room, size, middle, allowed) && lines.Lines.Count == count;
            (narrow, wide) = kept ? (narrow, middle) : (middle, wide);
        }

        FitsAt(room, size, wide, allowed);
        lines.KeepLastWordsCompany(room.X + 0.5f, allowed);
    }

    private void Place(Rect area)
    {
        boxes.Clear();
        pieces.Clear();
        var top = area.Y + ((area.Height - lines.Size.Y) * Alignment.Y) + lines.Size.Y;
        for (var line = 0; line < lines.Lines.Count; line++)
        {
            var (start, end, width, fontSize) = lines.Lines[line];
            var height = fontSize * TextLines.Leading;
            var pen = new Vector2(area.X + ((area.Width - width) * Alignment.X), top - (height / 2) - (fontSize * BaselineDrop));
            for (var i = start; i < end; i++)
            {
                var glyph = lines.Glyphs[i];
                var size = lines.SizeOf(glyph);
                if (!LineBreaks.IsBlank(glyph.Character))
                {
                    pieces.Add(PieceOf(glyph, size, pen));
                    boxes.Add(new GlyphBox(new Rect(pen.X, top - height, glyph.Advance * size, height), line, glyph.Index));
                }

                pen.X += glyph.Advance * size;
            }

            top -= height;
        }
    }

    private Piece PieceOf(in ShapedGlyph glyph, int size, Vector2 pen)
    {
        var style = new GlyphStyle(glyph.Id, size, Bold || glyph.Style.Bold ? size * BoldSwell : 0, glyph.Style.Italic);
        var backing = OutlineWidth > 0 ? style with { Swell = size * OutlineWidth } : style;
        return new Piece(glyph.Face.GlyphOf(style), glyph.Face.GlyphOf(backing), pen + (glyph.Offset * size), glyph.Style.Color);
    }

    /// <summary>A glyph ready to draw, and the swollen one that its outline and shadow are drawn with.</summary>
    private readonly record struct Piece(Glyph Face, Glyph Backing, Vector2 Origin, Color? Color);
}
