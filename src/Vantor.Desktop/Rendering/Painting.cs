using SkiaSharp;

namespace Vantor.Desktop;

/// <summary>A picture's pixels, with the part of them that hides whatever lies beneath, in pixels; empty where there is none.</summary>
internal sealed record Painting(SKBitmap Pixels, Rect Solid)
{
    /// <summary>Paints a picture, on any thread.</summary>
    public static Painting Of(Rendition rendition)
    {
        var pixels = rendition.Paint();
        return new Painting(pixels, SolidPart(pixels));
    }

    /// <summary>
    /// A rectangle of the pixels that hide whatever lies beneath them, found by moving each edge in past any pixel that lets
    /// light through; empty where that leaves no rectangle of only such pixels.
    /// </summary>
    private static Rect SolidPart(SKBitmap pixels)
    {
        ReadOnlySpan<byte> rows = pixels.GetPixelSpan();
        var rowBytes = pixels.RowBytes;
        var (left, top, right, bottom) = (1, 1, pixels.Width - 1, pixels.Height - 1);
        if (right - left < 2 || bottom - top < 2 || !IsOpaque((left + right) / 2, (top + bottom) / 2, rows))
        {
            return default;
        }

        bool moved;
        do
        {
            moved = false;
            for (; top < bottom && !AreOpaque(left, top, right, top + 1, rows); top++, moved = true)
            {
            }

            for (; bottom > top && !AreOpaque(left, bottom - 1, right, bottom, rows); bottom--, moved = true)
            {
            }

            for (; left < right && !AreOpaque(left, top, left + 1, bottom, rows); left++, moved = true)
            {
            }

            for (; right > left && !AreOpaque(right - 1, top, right, bottom, rows); right--, moved = true)
            {
            }
        }
        while (moved && left < right && top < bottom);

        return left < right && top < bottom && AreOpaque(left, top, right, bottom, rows)
            ? Rect.Between(new Vector2(left, top), new Vector2(right, bottom))
            : default;

        bool IsOpaque(int x, int y, ReadOnlySpan<byte> bytes) => bytes[(y * rowBytes) + (x * 4) + 3] == byte.MaxValue;

        bool AreOpaque(int fromX, int fromY, int toX, int toY, ReadOnlySpan<byte> bytes)
        {
            for (var y = fromY; y < toY; y++)
            {
                for (var x = fromX; x < toX; x++)
                {
                    if (!IsOpaque(x, y, bytes))
                    {
                        return false;
                    }
                }
            }

            return true;
        }
    }
}
