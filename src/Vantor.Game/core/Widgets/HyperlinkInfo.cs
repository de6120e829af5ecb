namespace MyTool;

/// <summary>
/// A link of a <see cref="HyperlinkText"/>: its name and the vertices of its glyphs, four to a glyph, the end excluded.
/// </summary>
public readonly record struct HyperlinkInfo(string name, int startIndex, int endIndex)
{
    /// <summary>Whether the glyph whose first vertex this is belongs to the link.</summary>
    public bool Holds(int vertex) => vertex >= startIndex && vertex < endIndex;
}
