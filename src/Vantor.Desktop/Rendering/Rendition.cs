using SkiaSharp;

namespace Vantor.Desktop;

/// <summary>A picture in one look and at one resolution: what the atlas keeps a place for.</summary>
internal readonly record struct Rendition(Picture Picture, PictureLook Look, float PixelsPerUnit)
{
    /// <summary>Clear pixels around a picture, so that filtering never reads its neighbour.</summary>
    private const int Gutter = 1;

    private const int LargestTexture = 4096;

    /// <summary>The resolution, lowered where the picture would not fit a texture.</summary>
    public float Scale =>
        MathF.Min(PixelsPerUnit, (LargestTexture - (4 * Gutter)) / MathF.Max(Picture.Bounds.Width, Picture.Bounds.Height));

    /// <summary>The pixels it takes. The origin lands on a pixel's corner, which lets glyphs be drawn pixel for pixel.</summary>
    public Rect Area => Rect.Between(
        Vector2.Round(Picture.Bounds.Min * Scale, MidpointRounding.ToNegativeInfinity) - new Vector2(Gutter),
        Vector2.Round(Picture.Bounds.Max * Scale, MidpointRounding.ToPositiveInfinity) + new Vector2(Gutter));

    public SKBitmap Paint() => Rasteriser.Paint(Picture, Look, Scale, Area);
}
