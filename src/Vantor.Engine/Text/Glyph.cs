using SkiaSharp;

namespace Vantor.Engine;

/// <summary>The white picture of one glyph, with its origin on the baseline.</summary>
internal sealed class Glyph(Rect bounds, Rect ink, SKPath outline, float swell) : Picture("glyph", bounds)
{
    private const float ItalicSkew = -0.2f;

    /// <summary>The box of what is painted, without the margin of the picture around it, with y down like the bounds.</summary>
    public Rect Ink => ink;

    public override bool SnapsToPixels => true;

    public static Glyph Create(SKTypeface typeface, GlyphStyle style)
    {
        using var font = new SKFont(typeface, style.Size, skewX: style.Italic ? ItalicSkew : 0) { Hinting = SKFontHinting.None };
        var outline = font.GetGlyphPath(style.Id) ?? new SKPath();
        var box = SKRect.Inflate(outline.Bounds, style.Swell + 1, style.Swell + 1);
        var ink = outline.IsEmpty ? SKRect.Empty : SKRect.Inflate(outline.TightBounds, style.Swell, style.Swell);
        return new Glyph(RectOf(box), RectOf(ink), outline, style.Swell);
    }

    private static Rect RectOf(SKRect box) => new(box.Left, box.Top, box.Width, box.Height);

    public override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawPath(outline, paint);
        if (swell > 0)
        {
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, 2 * swell, SKStrokeJoin.Round);
            canvas.DrawPath(outline, paint);
        }
    }
}
