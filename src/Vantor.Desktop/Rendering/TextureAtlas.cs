using System.Diagnostics;
using SkiaSharp;

namespace Vantor.Desktop;

/// <summary>
/// The textures that pictures have been painted into. Sprites and glyphs share one page, so nearly a whole frame is one
/// batch; a background gets a texture of its own. Until the page is first full it is packed as one, so each picture lies
/// where it always did. From then on it is cut into quarters: when it is full, the quarter that has gone longest unshown is
/// emptied, with every picture that reaches into it, or else, once in a frame, the one with the least on the screen. Only
/// after that is the whole page emptied and filled anew.
/// </summary>
internal sealed class TextureAtlas : IDisposable
{
    /// <summary>Beyond this many, the large pictures that have left the screen are dropped, the longest gone first.</summary>
    private const int LargePicturesKept = 6;

    private const int QuartersPerSide = 2;

    private readonly ITextureStore store;
    private readonly int pageSize;
    private readonly uint page;
    private readonly Quarter[] quarters;

    /// <summary>Each picture with the quarters that it reaches into, one bit each; none for one on a texture of its own.</summary>
    private readonly Dictionary<Rendition, (Placement Placement, int Quarters)> placements = [];
    private readonly Dictionary<uint, long> lastShown = [];
    private readonly List<Rendition> forgotten = [];
    private readonly Dictionary<Rendition, Task<Painting>> painting = [];
    private readonly List<Task> waited = [];
    private readonly List<Rendition> finished = [];
    private long frame;
    private int filling;
    private bool tookAShownQuarter;

    /// <summary>The whole page's packing, until it is first full.</summary>
    private SkylinePacker? whole;

    public TextureAtlas(int pageSize, ITextureStore store)
    {
        (this.pageSize, this.store) = (pageSize, store);
        page = store.Create(null, pageSize);
        var side = pageSize / QuartersPerSide;
        quarters = [.. Enumerable.Range(0, QuartersPerSide * QuartersPerSide).Select(i =>
            new Quarter(new SkylinePacker(side), new Vector2(i % QuartersPerSide, i / QuartersPerSide) * side))];
        whole = new SkylinePacker(pageSize);
    }

    /// <summary>Whether the whole page was emptied in this frame, so that everything on screen must be painted again.</summary>
    public bool WasEmptied { get; private set; }

    /// <summary>Counts the emptyings of a quarter that was on the screen, or of the whole page: after one, a placement found
    /// before it may be gone.</summary>
    public int Generation { get; private set; }

    /// <summary>The pictures kept in this frame.</summary>
    public int Kept { get; private set; }

    public void BeginFrame() => (frame, WasEmptied, tookAShownQuarter, Kept) = (frame + 1, false, false, 0);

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

    private void Touch((Placement Placement, int Quarters) entry)
    {
        if (entry.Quarters == 0)
        {
            lastShown[entry.Placement.Texture] = frame;
            return;
        }

        for (var i = 0; i < quarters.Length; i++)
        {
            if ((entry.Quarters & (1 << i)) != 0)
            {
                var quarter = quarters[i];
                if (quarter.LastShown != frame)
                {
                    (quarter.LastShown, quarter.ShownArea) = (frame, 0);
                }

                quarter.ShownArea += entry.Placement.Extent.X * entry.Placement.Extent.Y;
            }
        }
    }

    private Placement Store(Rendition rendition, Painting painting)
    {
        using var pixels = painting.Pixels;
        var (bounds, scale, area) = (rendition.Picture.Bounds, rendition.Scale, rendition.Area);
        var isLarge = MathF.Max(area.Width, area.Height) > pageSize / 3f;
        var (texture, reached, place) = isLarge ? (StoreAlone(pixels), 0, Vector2.Zero) : StoreOnPage(pixels);
        var textureSize = isLarge ? area.Size : new Vector2(pageSize);
        var placement = new Placement(
            texture, (place + (bounds.Min * scale) - area.Min) / textureSize, bounds.Size * scale / textureSize, scale,
            Fractions(painting.Solid));
        placements[rendition] = (placement, reached);
        Touch((placement, reached));
        Kept++;
        return placement;

        Rect Fractions(Rect pixel) => pixel.Width > 0 ? Rect.Between(Fraction(pixel.Min), Fraction(pixel.Max)) : default;

        Vector2 Fraction(Vector2 pixel) => (((pixel + area.Min) / scale) - bounds.Min) / bounds.Size;
    }

    private (uint Texture, int Quarters, Vector2 Place) StoreOnPage(SKBitmap pixels)
    {
        if (whole != null)
        {
            if (whole.TryPlace(pixels.Width, pixels.Height, out var x, out var y))
            {
                var corner = new Vector2(x, y);
                store.Update(page, x, y, pixels);
                return (page, QuartersUnder(corner, new Vector2(pixels.Width, pixels.Height)), corner);
            }

            // From now on in quarters; the pictures that lie across two leave with either.
            whole = null;
            Array.ForEach(quarters, quarter => quarter.Packer.Fill());
        }

        // The quarter being filled first, so that the pictures of one window lie together and leave together.
        for (var i = 0; i < quarters.Length; i++)
        {
            var quarter = (filling + i) % quarters.Length;
            if (quarters[quarter].Packer.TryPlace(pixels.Width, pixels.Height, out var x, out var y))
            {
                filling = quarter;
                return Upload(quarter, x, y);
            }
        }

        var unshown = Enumerable.Range(0, quarters.Length).Where(i => quarters[i].LastShown < frame)
            .OrderBy(i => quarters[i].LastShown).DefaultIfEmpty(-1).First();
        if (unshown >= 0)
        {
            Empty(unshown);
        }
        else if (!tookAShownQuarter)
        {
            // The quarter with the least on the screen, whose pictures are found again or painted anew.
            unshown = Enumerable.Range(0, quarters.Length).MinBy(i => quarters[i].ShownArea);
            Empty(unshown);
            tookAShownQuarter = true;
            Generation++;
        }
        else
        {
            // Everything on the screen is painted again, so nothing of it is lost.
            for (var i = 0; i < quarters.Length; i++)
            {
                Empty(i);
            }

            WasEmptied = true;
            Generation++;
            unshown = 0;
        }

        filling = unshown;
        if (!quarters[unshown].Packer.TryPlace(pixels.Width, pixels.Height, out var left, out var top))
        {
            throw new InvalidOperationException($"A picture of {pixels.Width}x{pixels.Height} does not fit a quarter.");
        }

        return Upload(unshown, left, top);

        (uint, int, Vector2) Upload(int quarter, int x, int y)
        {
            var corner = quarters[quarter].Corner + new Vector2(x, y);
            store.Update(page, (int)corner.X, (int)corner.Y, pixels);
            return (page, 1 << quarter, corner);
        }
    }

    private int QuartersUnder(Vector2 corner, Vector2 size)
    {
        var side = pageSize / QuartersPerSide;
        var (first, last) = (corner / side, (corner + size - Vector2.One) / side);
        var reached = 0;
        for (var row = (int)first.Y; row <= (int)last.Y; row++)
        {
            for (var column = (int)first.X; column <= (int)last.X; column++)
            {
                reached |= 1 << ((row * QuartersPerSide) + column);
            }
        }

        return reached;
    }

    private void Empty(int quarter)
    {
        // Quads that are waiting in the batch may still point into it.
        store.Flush();
        forgotten.Clear();
        foreach (var (key, entry) in placements)
        {
            if ((entry.Quarters & (1 << quarter)) != 0)
            {
                forgotten.Add(key);
            }
        }

        forgotten.ForEach(key => placements.Remove(key));
        quarters[quarter].Packer.Clear();
        quarters[quarter].LastShown = 0;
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

    private sealed class Quarter(SkylinePacker packer, Vector2 corner)
    {
        public SkylinePacker Packer { get; } = packer;
        public Vector2 Corner { get; } = corner;
        public long LastShown { get; set; }

        /// <summary>The share of the page that its pictures on the screen take, counted once for every time shown.</summary>
        public float ShownArea { get; set; }
    }
}
