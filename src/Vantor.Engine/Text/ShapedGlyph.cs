namespace Vantor.Engine;

/// <summary>A glyph before lines are made. Its advance and offset are in ems; its index is into the tagged text.</summary>
internal readonly record struct ShapedGlyph(
    Face Face, ushort Id, float Advance, Vector2 Offset, TextStyle Style, char Character, int Index, LineBreak BreakBefore);
