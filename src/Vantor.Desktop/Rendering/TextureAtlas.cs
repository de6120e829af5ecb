using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;

namespace Vantor.Desktop;

/// <summary>
/// The textures that pictures have been painted into. Sprites and glyphs share one page, so nearly a whole frame is one
/// batch; a background gets a texture of its own. A full page is emptied and filled anew.
/// </summary>
internal sealed unsafe class TextureAtlas(int pageSize) : IDisposable
{
    /// <summary>Beyond this many, the large pictures that have left the screen are dropped, the longest gone first.</summary>
    private const int LargePicturesKept = 6;

    private readonly uint page = NewTexture(null, pageSize, pageSize);
    private readonly SkylinePacker packer = new(pageSize);
    private readonly Dictionary<Rendition, Placement> placements = [];
    private readonly Dictionary<uint, long> lastShown = [];
    private long frame;

    /// <summary>Whether the page was emptied in this frame, so that everything on screen must be painted again.</summary>
    public bool WasEmptied { get; private set; }

    public void BeginFrame() => (frame, WasEmptied) = (frame + 1, false);

    public bool TryFind(Rendition rendition, out Placement placement)
    {
        var found = placements.TryGetValue(rendition, out placement);
        if (found && placement.Texture != page)
        {
            lastShown[placement.Texture] = frame;
        }

        return found;
    }

    public Placement Add(Rendition rendition) => Store(rendition, rendition.Paint());

    /// <summary>Paints on all cores, the first of the list first, and leaves out what is not begun within the time.</summary>
    public void AddMany(List<Rendition> renditions, TimeSpan time)
    {
        if (renditions.Count == 1)
        {
            // Begun at once, and with no other to share the cores with.
            Add(renditions[0]);
            return;
        }

        var (start, taken) = (Stopwatch.GetTimestamp(), -1);
        var painted = new SKBitmap?[renditions.Count];
        Parallel.For(0, renditions.Count, _ =>
        {
            if (Stopwatch.GetElapsedTime(start) < time)
            {
                var next = Interlocked.Increment(ref taken);
                painted[next] = renditions[next].Paint();
            }
        });

        for (var i = 0; i <= taken; i++)
        {
            Store(renditions[i], painted[i]!);
        }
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

    private Placement Store(Rendition rendition, SKBitmap pixels)
    {
        using (pixels)
        {
            var (bounds, scale, area) = (rendition.Picture.Bounds, rendition.Scale, rendition.Area);
            var isLarge = MathF.Max(area.Width, area.Height) > pageSize / 3f;
            var (texture, place) = isLarge ? (StoreAlone(pixels), Vector2.Zero) : (page, StoreOnPage(pixels));
            var textureSize = isLarge ? area.Size : new Vector2(pageSize);
            return placements[rendition] = new Placement(
                texture, (place + (bounds.Min * scale) - area.Min) / textureSize, bounds.Size * scale / textureSize, scale);
        }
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
}
