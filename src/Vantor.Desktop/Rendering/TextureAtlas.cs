using System.Diagnostics;
using SkiaSharp;

namespace Vantor.Desktop;

/// <summary>
/// The textures that pictures have been painted into. Sprites and glyphs share one page, so nearly a whole frame is one
/// batch; a background gets a texture of its own. The page is cut into four bands as wide as it, and a picture lies as high
/// on it as it can, across two bands where it reaches below the one that it starts in. When the page is full, the band
/// that has gone longest unshown is emptied, or else, once in a frame, the one with the least on the screen. Only after
/// that is the whole page emptied and filled anew.
/// </summary>
internal sealed class TextureAtlas : IDisposable
{
    /// <summary>Beyond this many, the large pictures that have left the screen are dropped, the longest gone first.</summary>
    private const int LargePicturesKept = 6;

    private const int BandCount = 4;

    private readonly ITextureStore store;
    private readonly int pageSize;
    private readonly uint page;
    private readonly Band[] bands;

    /// <summary>Each picture with the first and the last band that it lies in; -1 for one on a texture of its own.</summary>
    private readonly Dictionary<Rendition, Entry> placements = [];
    private readonly Dictionary<uint, long> lastShown = [];
    private readonly List<Rendition> forgotten = [];
    private readonly Dictionary<Rendition, Task<Painting>> painting = [];
    private readonly List<Task> waited = [];
    private readonly List<Rendition> finished = [];
    private long frame;
    private bool tookAShownBand;

    public TextureAtlas(int pageSize, ITextureStore store)
    {
        (this.pageSize, this.store) = (pageSize, store);
        page = store.Create(null, pageSize);
        var height = pageSize / BandCount;
        bands = [.. Enumerable.Range(0, BandCount).Select(i => new Band(new SkylinePacker(pageSize, height), i * height))];
    }

    /// <summary>Whether the whole page was emptied in this frame, so that everything on screen must be painted again.</summary>
    public bool WasEmptied { get; private set; }

    /// <summary>Counts the emptyings of a band that was on the screen, or of the whole page: after one, a placement found
    /// before it may be gone.</summary>
    public int Generation { get; private set; }

    /// <summary>The pictures kept in this frame.</summary>
    public int Kept { get; private set; }

    public void BeginFrame() => (frame, WasEmptied, tookAShownBand, Kept) = (frame + 1, false, false, 0);

    /// <summary>Finds a picture, and keeps its place for this frame.</summary>
    public bool TryFind(Rendition rendition, out Placement placement)
    {
        if (!placements.TryGetValue(rendition, out var entry))
        {
            placement = default;
            return false;
        }

        placement = entry.Placement;
        Touch(entry);
        return true;
    }

    public bool Contains(Rendition rendition) => placements.ContainsKey(rendition);

    public Placement Add(Rendition rendition) => Store(rendition, Painting.Of(rendition));

    /// <summary>
    /// Paints on all cores, the first of the list first, and waits no longer than the time: what is not done by then goes
    /// on being painted, and is kept in the first frame after it is done.
    /// </summary>
    public void AddMany(IReadOnlyList<Rendition> renditions, TimeSpan time)
    {
        var start = Stopwatch.GetTimestamp();
        waited.Clear();
        foreach (var rendition in renditions)
        {
            if (!painting.TryGetValue(rendition, out var task))
            {
                painting[rendition] = task = Task.Run(() => Painting.Of(rendition));
            }

            waited.Add(task);
        }

        var left = time - Stopwatch.GetElapsedTime(start);
        if (time == TimeSpan.MaxValue)
        {
            Task.WaitAll(waited);
        }
        else if (left > TimeSpan.Zero)
        {
            Task.WaitAll([.. waited], left);
        }

        // In the order asked for, which is where they lie on the page.
        foreach (var rendition in renditions)
        {
            if (painting.Remove(rendition, out var task) && !Keep(rendition, task))
            {
                painting[rendition] = task;
            }
        }

        KeepPainted();
    }

    /// <summary>Keeps the pictures whose painting, begun in an earlier frame, has ended since.</summary>
    public void KeepPainted()
    {
        finished.Clear();
        foreach (var (rendition, task) in painting)
        {
            if (task.IsCompleted)
            {
                finished.Add(rendition);
            }
        }

        foreach (var rendition in finished)
        {
            painting.Remove(rendition, out var task);
            Keep(rendition, task!);
        }
    }

    private bool Keep(Rendition rendition, Task<Painting> task)
    {
        if (!task.IsCompleted)
        {
            return false;
        }

        if (placements.ContainsKey(rendition))
        {
            // Painted meanwhile, as it was drawn.
            task.Result.Pixels.Dispose();
        }
        else
        {
            Store(rendition, task.Result);
        }

        return true;
    }

    public void Dispose()
    {
        Task.WaitAll(painting.Values);
        foreach (var task in painting.Values)
        {
            task.Result.Pixels.Dispose();
        }

        foreach (var texture in lastShown.Keys.Append(page))
        {
            store.Delete(texture);
        }
    }

    private void Touch(Entry entry)
    {
        if (entry.First < 0)
        {
            lastShown[entry.Placement.Texture] = frame;
            return;
        }

        for (var i = entry.First; i <= entry.Last; i++)
        {
            var band = bands[i];
            if (band.LastShown != frame)
            {
                (band.LastShown, band.ShownArea) = (frame, 0);
            }

            band.ShownArea += entry.Placement.Extent.X * entry.Placement.Extent.Y;
        }
    }

    private Placement Store(Rendition rendition, Painting painting)
    {
        using var pixels = painting.Pixels;
        var (bounds, scale, area) = (rendition.Picture.Bounds, rendition.Scale, rendition.Area);
        var isLarge = MathF.Max(area.Width, area.Height) > pageSize / 3f;
        var (texture, first, last, place) = isLarge ? (StoreAlone(pixels), -1, -1, Vector2.Zero) : StoreOnPage(pixels);
        var textureSize = isLarge ? area.Size : new Vector2(pageSize);
        var placement = new Placement(
            texture, (place + (bounds.Min * scale) - area.Min) / textureSize, bounds.Size * scale / textureSize, scale,
            Fractions(painting.Solid));
        var entry = new Entry(placement, first, last);
        placements[rendition] = entry;
        Touch(entry);
        Kept++;
        return placement;

        Rect Fractions(Rect pixel) => pixel.Width > 0 ? Rect.Between(Fraction(pixel.Min), Fraction(pixel.Max)) : default;

        Vector2 Fraction(Vector2 pixel) => (((pixel + area.Min) / scale) - bounds.Min) / bounds.Size;
    }

    private (uint Texture, int First, int Last, Vector2 Place) StoreOnPage(SKBitmap pixels)
    {
        // The highest band first, so that a page that has never been emptied is packed as one.
        var emptied = 0;
        while (true)
        {
            for (var i = 0; i < bands.Length; i++)
            {
                if (TryPlace(i, pixels, out var placed))
                {
                    return placed;
                }
            }

            emptied |= MakeRoom(emptied);
        }
    }

    /// <summary>
    /// Places the pixels as high in a band as they go, reaching into the next band where that is clear beneath them, and
    /// uploads them.
    /// </summary>
    private bool TryPlace(int first, SKBitmap pixels, out (uint, int, int, Vector2) placed)
    {
        placed = default;
        var packer = bands[first].Packer;
        var (x, y) = packer.Lowest(pixels.Width);
        var last = first;
        if (y <= packer.Height - pixels.Height)
        {
            packer.Raise(x, pixels.Width, y + pixels.Height);
        }
        else if (y < packer.Height && first + 1 < bands.Length && bands[first + 1].Packer.IsClear(x, pixels.Width)
            && y + pixels.Height - packer.Height <= packer.Height)
        {
            last = first + 1;
            packer.Raise(x, pixels.Width, packer.Height);
            bands[last].Packer.Raise(x, pixels.Width, y + pixels.Height - packer.Height);
        }
        else
        {
            return false;
        }

        // Nothing goes beneath it later, as on a page packed as one.
        for (var i = 0; i < first; i++)
        {
            bands[i].Packer.Raise(x, pixels.Width, packer.Height);
        }

        var corner = new Vector2(x, bands[first].Top + y);
        store.Update(page, x, (int)corner.Y, pixels);
        placed = (page, first, last, corner);
        return true;
    }

    /// <summary>
    /// Empties the band that has gone longest unshown, or else, once in a frame, the one with the least on the screen, or
    /// else the whole page; never one of the <paramref name="emptied"/> ones. Answers those that it emptied.
    /// </summary>
    private int MakeRoom(int emptied)
    {
        var candidates = Enumerable.Range(0, bands.Length).Where(i => (emptied & (1 << i)) == 0).ToList();
        var unshown = candidates.Where(i => bands[i].LastShown < frame).OrderBy(i => bands[i].LastShown)
            .DefaultIfEmpty(-1).First();
        if (unshown >= 0)
        {
            Empty(unshown);
            return 1 << unshown;
        }

        if (!tookAShownBand && candidates.Count > 0)
        {
            // The band with the least on the screen, whose pictures are found again or painted anew.
            var least = candidates.MinBy(i => bands[i].ShownArea);
            Empty(least);
            tookAShownBand = true;
            Generation++;
            return 1 << least;
        }

        if (emptied == (1 << bands.Length) - 1)
        {
            throw new InvalidOperationException("A picture does not fit the empty page.");
        }

        // Everything on the screen is painted again, so nothing of it is lost.
        for (var i = 0; i < bands.Length; i++)
        {
            Empty(i);
        }

        WasEmptied = true;
        Generation++;
        return (1 << bands.Length) - 1;
    }

    private void Empty(int band)
    {
        // Quads that are waiting in the batch may still point into it.
        store.Flush();
        forgotten.Clear();
        foreach (var (key, entry) in placements)
        {
            if (entry.First >= 0 && entry.First <= band && band <= entry.Last)
            {
                forgotten.Add(key);
            }
        }

        forgotten.ForEach(key => placements.Remove(key));
        bands[band].Packer.Clear();
        bands[band].LastShown = 0;
    }

    private uint StoreAlone(SKBitmap pixels)
    {
        var surplus = lastShown.OrderByDescending(entry => entry.Value).Skip(LargePicturesKept - 1);
        foreach (var (unused, _) in surplus.Where(entry => entry.Value < frame - 1).ToList())
        {
            lastShown.Remove(unused);
            forgotten.Clear();
            forgotten.AddRange(placements.Where(entry => entry.Value.Placement.Texture == unused).Select(entry => entry.Key));
            forgotten.ForEach(key => placements.Remove(key));
            store.Delete(unused);
        }

        var texture = store.Create(pixels);
        lastShown[texture] = frame;
        return texture;
    }

    private readonly record struct Entry(Placement Placement, int First, int Last);

    private sealed class Band(SkylinePacker packer, int top)
    {
        public SkylinePacker Packer { get; } = packer;
        public int Top { get; } = top;
        public long LastShown { get; set; }

        /// <summary>The share of the page that its pictures on the screen take, counted once for every time shown.</summary>
        public float ShownArea { get; set; }
    }
}
