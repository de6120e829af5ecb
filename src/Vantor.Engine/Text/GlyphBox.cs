namespace Vantor.Engine;

/// <summary>
/// Where a visible glyph stands in its label's space, on which line, and its place in the displayed, tagged text.
/// </summary>
public readonly record struct GlyphBox(Rect Rect, int Line, int TextIndex);
