using Raylib_cs;
using SkiaSharp;

namespace Vantor.Desktop;

/// <summary>
/// Paints pictures into textures the first time they are shown at a resolution. Sprites and glyphs share one page, so
/// nearly a whole frame is one batch; a background gets a texture of its own. A full page is emptied and filled anew.
/// </summary>
internal sealed unsafe class TextureAtlas(int pageSize) : IDisposable
{
    /// <summary>Clear pixels around a picture, so that filtering never reads its neighbour.</summary>
    private const int Gutter = 1;

    private const int LargestTexture = 4096;
    private const int LargePicturesKept = 4;

    private static readonly SKPaint Greyed = Recoloured(
        [.3f, .59f, .11f, 0, 0, .3f, .59f, .11f, 0, 0, .3f, .59f, .11f, 0, 0, 0, 0, 0, 1, 0]);

    private static readonly SKPaint Whitened = Recoloured([0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 1, 0]);

    private readonly uint page = NewTexture(null, pageSize, pageSize);
    private readonly SkylinePacker packer = new(pageSize);
    private readonly Dictionary<Key, Placement> placements = [];
    private readonly List<(Key Key, long LastUse)> largePictures = [];
    private long uses;

    public bool TryFind(Picture picture, PictureLook look, float pixelsPerUnit, out Placement placement)
    {
        var key = new Key(picture, look, pixelsPerUnit);
        var found = placements.TryGetValue(key, out placement);
        for (var i = 0; found && placement.Texture != page && i < largePictures.Count; i++)
        {
            if (largePictures[i].Key == key)
            {
                largePictures[i] = (key, ++uses);
            }
        }

        return found;
    }

    public Placement Add(Picture picture, PictureLook look, float pixelsPerUnit)
    {
        var key = new Key(picture, look, pixelsPerUnit);
        var bounds = picture.Bounds;
        var scale = MathF.Min(pixelsPerUnit, (LargestTexture - (4 * Gutter)) / MathF.Max(bounds.Width, bounds.Height));

        // The picture's origin lands on a pixel's corner, which is what lets glyphs be drawn pixel for pixel.
        var corner = Vector2.Round(bounds.Min * scale, MidpointRounding.ToNegativeInfinity) - new Vector2(Gutter);
        var size = Vector2.Round(bounds.Max * scale, MidpointRounding.ToPositiveInfinity) + new Vector2(Gutter) - corner;
        using var pixels = Paint(picture, look, scale, corner, size);

        var isLarge = MathF.Max(size.X, size.Y) > pageSize / 3f;
        var (texture, place) = isLarge ? (StoreAlone(key, pixels), Vector2.Zero) : (page, StoreOnPage(pixels));
        var textureSize = isLarge ? size : new Vector2(pageSize);
        return placements[key] = new Placement(
            texture, (place + (bounds.Min * scale) - corner) / textureSize, bounds.Size * scale / textureSize, scale);
    }

    public void Dispose()
    {
        largePictures.ForEach(large => Rlgl.UnloadTexture(placements[large.Key].Texture));
        Rlgl.UnloadTexture(page);
    }

    private static SKPaint Recoloured(float[] matrix) => new() { ColorFilter = SKColorFilter.CreateColorMatrix(matrix) };

    private static uint NewTexture(void* pixels, int width, int height)
    {
        var id = Rlgl.LoadTexture(pixels, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        var texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return id;
    }

    private static SKBitmap Paint(Picture picture, PictureLook look, float scale, Vector2 corner, Vector2 size)
    {
        var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-corner.X, -corner.Y);
        canvas.Scale(scale);
        canvas.ClipRect(SKRect.Create(picture.Bounds.X, picture.Bounds.Y, picture.Bounds.Width, picture.Bounds.Height));
        if (look != PictureLook.Plain)
        {
            canvas.SaveLayer(look == PictureLook.Grey ? Greyed : Whitened);
        }

        picture.Paint(canvas);
        canvas.RestoreToCount(0);
        return bitmap;
    }

    private Vector2 StoreOnPage(SKBitmap pixels)
    {
        int x, y;
        while (!packer.TryPlace(pixels.Width, pixels.Height, out x, out y))
        {
            Forget(page);
            packer.Clear();
        }

        Rlgl.UpdateTexture(page, x, y, pixels.Width, pixels.Height, PixelFormat.UncompressedR8G8B8A8, (void*)pixels.GetPixels());
        return new Vector2(x, y);
    }

    private uint StoreAlone(Key key, SKBitmap pixels)
    {
        if (largePictures.Count == LargePicturesKept)
        {
            var oldest = largePictures.MinBy(large => large.LastUse);
            var texture = placements[oldest.Key].Texture;
            largePictures.Remove(oldest);
            Forget(texture);
            Rlgl.UnloadTexture(texture);
        }

        largePictures.Add((key, ++uses));
        return NewTexture((void*)pixels.GetPixels(), pixels.Width, pixels.Height);
    }

    private void Forget(uint texture)
    {
        // Quads that are waiting in the batch still point into it.
        Rlgl.DrawRenderBatchActive();
        foreach (var (key, _) in placements.Where(entry => entry.Value.Texture == texture))
        {
            placements.Remove(key);
        }
    }

    private readonly record struct Key(Picture Picture, PictureLook Look, float PixelsPerUnit);
}
