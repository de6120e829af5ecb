using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Vantor.Engine;

/// <summary>One font: it shapes text and keeps the glyphs that were asked of it.</summary>
internal sealed class Face
{
    private readonly SKTypeface typeface;
    private readonly HarfBuzzSharp.Font shaper;
    private readonly Dictionary<GlyphStyle, Glyph> glyphs = [];

    public Face(SKTypeface typeface)
    {
        this.typeface = typeface;
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        UnitsPerEm = face.UnitsPerEm;
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetFunctionsOpenType();
    }

    public float UnitsPerEm { get; }

    /// <summary>Reads the character map and the outlines' tables, which the face's first text and glyph would wait for.</summary>
    public void Ready()
    {
        if (shaper.TryGetNominalGlyph('0', out var id))
        {
            using var font = new SKFont(typeface, 16) { Hinting = SKFontHinting.None };
            using var outline = font.GetGlyphPath((ushort)id);
        }
    }

    public bool Has(int character) => shaper.TryGetNominalGlyph(character, out _);

    public void Shape(HarfBuzzSharp.Buffer buffer) => shaper.Shape(buffer);

    public Glyph GlyphOf(GlyphStyle style)
    {
        if (!glyphs.TryGetValue(style, out var glyph))
        {
            glyphs[style] = glyph = Glyph.Create(typeface, style);
        }

        return glyph;
    }
}
