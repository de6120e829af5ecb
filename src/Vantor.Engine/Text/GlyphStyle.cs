namespace Vantor.Engine;

/// <summary>
/// Everything that makes one picture of a glyph differ from another; <paramref name="Swell"/> thickens it all round.
/// </summary>
internal readonly record struct GlyphStyle(ushort Id, int Size, float Swell, bool Italic);
