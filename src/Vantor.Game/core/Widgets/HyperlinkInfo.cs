namespace MyTool;

/// <summary>A link of a <see cref="HyperlinkText"/>: its name and its range in the displayed text, the end excluded.</summary>
public readonly record struct HyperlinkInfo(string name, int startIndex, int endIndex)
{
    public bool Holds(GlyphBox glyph) => glyph.TextIndex >= startIndex && glyph.TextIndex < endIndex;
}
