/*
 * Renders a picture's scaled area into a new bitmap, which the caller must dispose. Each band
 * draws the whole picture through its own canvas, shifted so that only its rows land in its slice
 * of the shared pixels.
 */
using SkiaSharp;

namespace Vantor.Desktop;

/// <summary>Paints a picture into premultiplied pixels; a tall one in bands, on several cores.</summary>
internal static class Rasteriser
{
    private const int BandHeight = 200;

    private static readonly SKPaint Greyed = Recoloured(
        [.3f, .59f, .11f, 0, 0, .3f, .59f, .11f, 0, 0, .3f, .59f, .11f, 0, 0, 0, 0, 0, 1, 0]);

    private static readonly SKPaint Whitened = Recoloured([0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 1, 0]);

    /// <summary>The pixels of <paramref name="area"/> when the picture is drawn at a scale about its origin.</summary>
    public static SKBitmap Paint(Picture picture, PictureLook look, float scale, Rect area)
    {
        var bitmap = new SKBitmap((int)area.Width, (int)area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Rounding down keeps split bands at least 200 rows tall: 399 rows stay one band, 450 make
        // two of 225.
        var bands = Math.Max(bitmap.Height / BandHeight, 1);
        if (bands == 1)
        {
            PaintBand(0);
        }
        else
        {
            // The same picture is painted by several threads at once here, so its Paint must allow
            // that.
            Parallel.For(0, bands, PaintBand);
        }

        return bitmap;

        void PaintBand(int band)
        {
            var (top, bottom) = (bitmap.Height * band / bands, bitmap.Height * (band + 1) / bands);
            // The surface writes straight into the bitmap's memory; bands share no row, so they
            // need no lock.
            using var surface = SKSurface.Create(
                bitmap.Info.WithSize(bitmap.Width, bottom - top), bitmap.GetPixels() + (top * bitmap.RowBytes), bitmap.RowBytes);
            var canvas = surface.Canvas;
            canvas.Clear();
            canvas.Translate(-area.X, -area.Y - top);
            canvas.Scale(scale);
            Draw(canvas, picture, look);
        }
    }

    private static void Draw(SKCanvas canvas, Picture picture, PictureLook look)
    {
        canvas.ClipRect(SKRect.Create(picture.Bounds.X, picture.Bounds.Y, picture.Bounds.Width, picture.Bounds.Height));
        if (look != PictureLook.Plain)
        {
            canvas.SaveLayer(look == PictureLook.Grey ? Greyed : Whitened);
        }

        picture.Paint(canvas);
        // Merges the layer, if one was saved, through its colour filter; until then the recoloured
        // picture has not reached the bitmap.
        canvas.RestoreToCount(0);
    }

    private static SKPaint Recoloured(float[] matrix) => new() { ColorFilter = SKColorFilter.CreateColorMatrix(matrix) };
}
