using Raylib_cs;
using SkiaSharp;

namespace Vantor.Desktop;

/// <summary>
/// The textures that pictures have been painted into. Sprites and glyphs share one page, so nearly a whole frame is one
/// batch; a background gets a texture of its own. A full page is emptied and filled anew.
/// </summary>
internal sealed unsafe class TextureAtlas(int pageSize) : IDisposable
{
    /// <summary>Clear pixels around a picture, so that filtering never reads its neighbour.</summary>
    private const int Gutter = 1;

    private const int LargestTexture = 4096;

    /// <summary>Beyond this many, the large pictures that have left the screen are dropped, the longest gone first.</summary>
    private const int LargePicturesKept = 6;

    private readonly uint page = NewTexture(null, pageSize, pageSize);
    private readonly SkylinePacker packer = new(pageSize);
    private readonly Dictionary<Key, Placement> placements = [];
    private readonly Dictionary<uint, long> lastShown = [];
    private long frame;

    /// <summary>Whether the page was emptied in this frame, so that everything on screen must be painted again.</summary>
    public bool WasEmptied { get; private set; }

    public void BeginFrame() => (frame, WasEmptied) = (frame + 1, false);

    public bool TryFind(Picture picture, PictureLook look, float pixelsPerUnit, out Placement placement)
    {
        var found = placements.TryGetValue(new Key(picture, look, pixelsPerUnit), out placement);
        if (found && placement.Texture != page)
        {
            lastShown[placement.Texture] = frame;
        }

        return found;
    }

    public Placement Add(Picture picture, PictureLook look, float pixelsPerUnit)
    {
        var bounds = picture.Bounds;
        var scale = MathF.Min(pixelsPerUnit, (LargestTexture - (4 * Gutter)) / MathF.Max(bounds.Width, bounds.Height));

        // The picture's origin lands on a pixel's corner, which is what lets glyphs be drawn pixel for pixel.
        var area = Rect.Between(
            Vector2.Round(bounds.Min * scale, MidpointRounding.ToNegativeInfinity) - new Vector2(Gutter),
            Vector2.Round(bounds.Max * scale, MidpointRounding.ToPositiveInfinity) + new Vector2(Gutter));
        using var pixels = Rasteriser.Paint(picture, look, scale, area);

        var isLarge = MathF.Max(area.Width, area.Height) > pageSize / 3f;
        var (texture, place) = isLarge ? (StoreAlone(pixels), Vector2.Zero) : (page, StoreOnPage(pixels));
        var textureSize = isLarge ? area.Size : new Vector2(pageSize);
        return placements[new Key(picture, look, pixelsPerUnit)] = new Placement(
            texture, (place + (bounds.Min * scale) - area.Min) / textureSize, bounds.Size * scale / textureSize, scale);
    }

    public void Dispose()
    {
        foreach (var texture in lastShown.Keys.Append(page))
        {
            Rlgl.UnloadTexture(texture);
        }
    }

    private static uint NewTexture(void* pixels, int width, int height)
    {
        var id = Rlgl.LoadTexture(pixels, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        var texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return id;
    }

    private Vector2 StoreOnPage(SKBitmap pixels)
    {
        int x, y;
        while (!packer.TryPlace(pixels.Width, pixels.Height, out x, out y))
        {
            // Quads that are waiting in the batch still point into the page.
            Rlgl.DrawRenderBatchActive();
            Forget(page);
            packer.Clear();
            WasEmptied = true;
        }

        Rlgl.UpdateTexture(page, x, y, pixels.Width, pixels.Height, PixelFormat.UncompressedR8G8B8A8, (void*)pixels.GetPixels());
        return new Vector2(x, y);
    }

    private uint StoreAlone(SKBitmap pixels)
    {
        var surplus = lastShown.OrderByDescending(entry => entry.Value).Skip(LargePicturesKept - 1);
        foreach (var (unused, _) in surplus.Where(entry => entry.Value < frame - 1))
        {
            lastShown.Remove(unused);
            Forget(unused);
            Rlgl.UnloadTexture(unused);
        }

        var texture = NewTexture((void*)pixels.GetPixels(), pixels.Width, pixels.Height);
        lastShown[texture] = frame;
        return texture;
    }

    private void Forget(uint texture)
    {
        foreach (var (key, _) in placements.Where(entry => entry.Value.Texture == texture))
        {
            placements.Remove(key);
        }
    }

    private readonly record struct Key(Picture Picture, PictureLook Look, float PixelsPerUnit);
}
