using SkiaSharp;

namespace Vantor.Desktop;

/// <summary>
/// The texture atlas, with every choice about it: which painting each quad of a frame is drawn from, what is painted and
/// when, where a painting lies, and what makes room for it.
/// <list type="bullet">
/// <item>A picture is painted the first time it is shown, at the resolution that its zoom asks for, by the painter on
/// other threads. A frame waits for its paintings a few milliseconds at most, and not at all for a picture too large to be
/// painted in that time. One that still lacks a picture is held: the window shows the frame before it again. After a
/// tenth of a second of held frames, the rest is waited for. A drawing
/// that is shown larger than it was painted makes do with the painting that it has while the sharper one is made.</item>
/// <item>Sprites and glyphs share a page, so that nearly a whole frame is one batch. The page is cut into four blocks,
/// filled one at a time, so that the pictures of one window lie together and leave together.</item>
/// <item>When no block has room, the block seen longest ago is emptied, but never one that the last frame shown drew
/// from, nor this one. If every block is in use so, a fresh page is opened and the old one retires: what is shown from it
/// is painted anew onto the fresh page meanwhile, and it is deleted once no frame shown draws from it. A page that fills
/// while another still retires opens one more, and the older of the two open pages retires in turn once what is shown
/// fits on one: so only a screen too large for a page keeps two.</item>
/// <item>A picture wider or taller than a third of the page gets a texture of its own; a few that have left the screen
/// are kept, and beyond those the longest gone is deleted.</item>
/// <item>A picture whose painting fails is reported once and left out of every frame from then on.</item>
/// <item>When every painting begun has been taken, the painter is told, so that what the paintings freed can go back to
/// the system.</item>
/// </list>
/// </summary>
internal sealed class AtlasPolicy(ITextureStore store, IPainter? painter = null, TimeProvider? clock = null,
    Action<string>? report = null) : IDisposable
{
    /// <summary>How far a picture may be enlarged before it is painted again at the next resolution.</summary>
    private const float Stretch = 1.15f;

    /// <summary>Frames that a window must keep a size before the art is painted for it, so that resizing stays smooth.</summary>
    private const int FramesToSettle = 10;

    private const int LargePicturesKept = 6;

    private const int BlocksPerPage = 4;

    /// <summary>The resolutions that pictures are painted at, as multiples of the window's scale.</summary>
    private static readonly float[] Zooms = [0.25f, 0.5f, 1, 1.4f, 2, 2.8f, 4, 8];

    /// <summary>How long a frame may wait for the pictures that it lacks.</summary>
    private static readonly TimeSpan PaintingTimePerFrame = TimeSpan.FromMilliseconds(4);

    /// <summary>
    /// A picture of more pixels than this is not painted in a frame's wait, so a frame that lacks one is held at once,
    /// rather than after waiting for nothing.
    /// </summary>
    private const float MostPaintedInAWait = 320 * 320;

    /// <summary>How long the window may go on showing an earlier frame before the rest is waited for.</summary>
    private static readonly TimeSpan LongestHold = TimeSpan.FromMilliseconds(100);

    private readonly IPainter painter = painter ?? new Painter();
    private readonly TimeProvider clock = clock ?? TimeProvider.System;
    private readonly Action<string> report = report ?? Log.Error;

    /// <summary>Each picture with the block that it lies in; none for one on a texture of its own.</summary>
    private readonly Dictionary<Rendition, (Placement Placement, Block? Block)> stored = [];
    private readonly List<Block> blocks = [];
    private readonly Dictionary<uint, long> ownTextures = [];
    private readonly Dictionary<Rendition, Task<Painting>> painting = [];
    private readonly HashSet<Picture> failed = [];

    private readonly List<Placement?> placements = [];
    private readonly List<Rendition> lacked = [];
    private readonly List<Rendition> sharper = [];
    private readonly HashSet<Rendition> listed = [];
    private readonly List<Task<Painting>> awaited = [];
    private readonly List<Rendition> ended = [];
    private readonly List<Rendition> forgotten = [];
    private readonly List<(uint Texture, long LastSeen)> gone = [];
    private readonly List<uint> pagesDone = [];

    private float atlasScale;
    private int pageSize;
    private Block? filling;
    private int steadyFrames;
    private long frame;
    private long shownFrame;
    private long heldSince;

    /// <summary>Frames in a row that were held until now.</summary>
    public int HeldFrames { get; private set; }

    /// <summary>The paintings that the last frame put on the page or on textures of their own.</summary>
    public int Painted { get; private set; }

    public Viewport Viewport { get; private set; }

    /// <summary>
    /// Finds the pictures of a frame's quads and has the missing ones painted. Answers whether the frame can be shown: each
    /// quad has a picture, or a painting that failed. A <paramref name="complete"/> frame waits for all of its paintings, and
    /// draws each quad as a frame shown as it comes does once it has them all: at the resolution that its zoom asks for,
    /// or from a painting of up to twice that which is there already. So a photograph shows just what the player sees.
    /// </summary>
    public bool Prepare(ReadOnlySpan<Quad> quads, Viewport next, bool complete)
    {
        var waitsForAll = BeginFrame(next) || complete;
        var overdue = HeldFrames > 0 && clock.GetElapsedTime(heldSince) > LongestHold;
        var lacking = Resolve(quads, complete);

        // What the frame lacks is waited for, and what only sharpens it too if the frame waits for everything.
        awaited.Clear();
        foreach (var rendition in lacked)
        {
            awaited.Add(Begin(rendition));
        }

        foreach (var rendition in sharper)
        {
            var task = Begin(rendition);
            if (waitsForAll)
            {
                awaited.Add(task);
            }
        }

        if (waitsForAll || overdue)
        {
            painter.Wait(awaited, Timeout.InfiniteTimeSpan);
        }
        else if (awaited.Count > 0 && !LacksLargePicture())
        {
            painter.Wait(awaited, PaintingTimePerFrame);
        }

        if (KeepEnded() > 0)
        {
            lacking = Resolve(quads, complete);
        }

        if (lacking)
        {
            if (HeldFrames++ == 0)
            {
                heldSince = clock.GetTimestamp();
            }

            return false;
        }

        // Nothing that this frame draws from is given up until a later frame is shown.
        (HeldFrames, shownFrame) = (0, frame);
        return true;
    }

    private bool LacksLargePicture()
    {
        foreach (var rendition in lacked)
        {
            var area = rendition.Area;
            if (area.Width * area.Height > MostPaintedInAWait)
            {
                return true;
            }
        }

        return false;
    }

    private Task<Painting> Begin(Rendition rendition)
    {
        if (!painting.TryGetValue(rendition, out var task))
        {
            painting[rendition] = task = painter.Start(rendition);
        }

        return task;
    }

    /// <summary>The picture that a quad of the prepared frame is drawn from; none for one whose painting failed.</summary>
    public Placement? Found(int index) => placements[index];

    public void Dispose() => ForgetAll();

    /// <summary>Letters and panels: they are shown pixel for pixel, are quick to paint and would be missed at once.</summary>
    private static bool IsExact(in Brush brush) => brush.Picture.SnapsToPixels || brush.Scale > 0;

    private static float ZoomFor(in Quad quad)
    {
        var wanted = IsExact(quad.Brush) ? Array.IndexOf(Zooms, 1f) : 0;
        while (wanted < Zooms.Length - 1 && Zooms[wanted] * Stretch < quad.Zoom)
        {
            wanted++;
        }

        return Zooms[wanted];
    }

    /// <summary>Begins a frame, and answers whether it takes a new atlas, which has nothing to show meanwhile.</summary>
    private bool BeginFrame(Viewport next)
    {
        (frame, Painted) = (frame + 1, 0);
        steadyFrames = next.Scale == Viewport.Scale ? steadyFrames + 1 : 0;
        Viewport = next;
        if (blocks.Count > 0 && (atlasScale == Viewport.Scale || steadyFrames < FramesToSettle))
        {
            DeleteRetiredPages();
            return false;
        }

        ForgetAll();
        atlasScale = Viewport.Scale;
        pageSize = atlasScale <= 1.1f ? 2048 : 4096;
        OpenPage();
        return true;
    }

    /// <summary>
    /// Looks up each quad's picture: sharp, or else, for a drawing in a frame that need not be complete, any painting of
    /// it. Lists what is to be painted: the pictures that quads lack, and those that would sharpen a quad or move it off a
    /// retiring page. Answers whether a quad lacks its picture.
    /// </summary>
    private bool Resolve(ReadOnlySpan<Quad> quads, bool complete)
    {
        placements.Clear();
        lacked.Clear();
        sharper.Clear();
        listed.Clear();
        foreach (ref readonly var quad in quads)
        {
            if (failed.Contains(quad.Brush.Picture))
            {
                placements.Add(null);
                continue;
            }

            var zoom = ZoomFor(quad);
            var sharp = Find(quad.Brush, zoom, IsExact(quad.Brush) ? zoom : 2 * zoom);
            var placement = sharp?.Placement
                ?? (IsExact(quad.Brush) || complete ? null : Find(quad.Brush, Zooms[0], Zooms[^1])?.Placement);
            placements.Add(placement);
            if ((sharp == null || sharp.Value.Block is { IsRetiring: true }) && RenditionOf(quad.Brush, zoom) is var rendition
                && listed.Add(rendition))
            {
                (placement == null ? lacked : sharper).Add(rendition);
            }
        }

        return lacked.Count > 0;
    }

    private (Placement Placement, Block? Block)? Find(in Brush brush, float leastZoom, float greatestZoom)
    {
        foreach (var zoom in Zooms)
        {
            if (zoom >= leastZoom && zoom <= greatestZoom && stored.TryGetValue(RenditionOf(brush, zoom), out var entry))
            {
                Touch(entry);
                return entry;
            }
        }

        return null;
    }

    private Rendition RenditionOf(in Brush brush, float zoom) => new(brush.Picture, brush.Look, atlasScale * zoom);

    private void Touch((Placement Placement, Block? Block) entry)
    {
        if (entry.Block == null)
        {
            ownTextures[entry.Placement.Texture] = frame;
        }
        else
        {
            entry.Block.LastSeen = frame;
        }
    }

    /// <summary>Takes the paintings that have ended, this frame's in the order of its quads, and answers how many.</summary>
    private int KeepEnded()
    {
        if (painting.Count == 0)
        {
            return 0;
        }

        ended.Clear();
        AddEnded(lacked);
        AddEnded(sharper);
        foreach (var (rendition, task) in painting)
        {
            if (task.IsCompleted && !listed.Contains(rendition))
            {
                ended.Add(rendition);
            }
        }

        foreach (var rendition in ended)
        {
            painting.Remove(rendition, out var task);
            if (task!.IsCompletedSuccessfully)
            {
                Store(rendition, task.Result);
            }
            else if (failed.Add(rendition.Picture))
            {
                report($"The picture {rendition.Picture.Name} could not be painted, and is left out: {task.Exception?.InnerException}");
            }
        }

        if (painting.Count == 0 && ended.Count > 0)
        {
            painter.Settle();
        }

        return ended.Count;

        void AddEnded(List<Rendition> renditions)
        {
            foreach (var rendition in renditions)
            {
                if (painting[rendition].IsCompleted)
                {
                    ended.Add(rendition);
                }
            }
        }
    }

    private void Store(Rendition rendition, Painting painting)
    {
        using var pixels = painting.Pixels;
        var (bounds, scale, area) = (rendition.Picture.Bounds, rendition.Scale, rendition.Area);
        var isLarge = MathF.Max(area.Width, area.Height) > pageSize / 3f;
        var (texture, block, corner) = isLarge ? (StoreAlone(pixels), (Block?)null, Vector2.Zero) : StoreOnPage(pixels);
        var textureSize = isLarge ? area.Size : new Vector2(pageSize);
        var placement = new Placement(
            texture, (corner + (bounds.Min * scale) - area.Min) / textureSize, bounds.Size * scale / textureSize, scale,
            Fractions(painting.Solid));
        stored[rendition] = (placement, block);
        Touch((placement, block));
        Painted++;

        Rect Fractions(Rect pixel) => pixel.Width > 0 ? Rect.Between(Fraction(pixel.Min), Fraction(pixel.Max)) : default;

        Vector2 Fraction(Vector2 pixel) => (((pixel + area.Min) / scale) - bounds.Min) / bounds.Size;
    }

    private (uint Texture, Block? Block, Vector2 Corner) StoreOnPage(SKBitmap pixels)
    {
        // The block being filled first, then any with room.
        var open = blocks.FindAll(block => !block.IsRetiring);
        var first = Math.Max(open.IndexOf(filling!), 0);
        for (var i = 0; i < open.Count; i++)
        {
            var block = open[(first + i) % open.Count];
            if (block.Packer.TryPlace(pixels.Width, pixels.Height, out var x, out var y))
            {
                return Upload(block, x, y);
            }
        }

        var oldest = open.Where(block => block.LastSeen < shownFrame).MinBy(block => block.LastSeen);
        if (oldest != null)
        {
            Empty(oldest);
        }
        else
        {
            // All in use: the pages in use retire, unless they are the fresh ones of a screen too large for a page.
            if (!blocks.Any(block => block.IsRetiring))
            {
                open.ForEach(block => block.IsRetiring = true);
            }

            oldest = OpenPage();
        }

        // An empty block holds any picture that is not large.
        oldest.Packer.TryPlace(pixels.Width, pixels.Height, out var left, out var top);
        return Upload(oldest, left, top);

        (uint, Block, Vector2) Upload(Block block, int x, int y)
        {
            filling = block;
            var corner = block.Corner + new Vector2(x, y);
            store.Update(block.Texture, (int)corner.X, (int)corner.Y, pixels);
            return (block.Texture, block, corner);
        }
    }

    /// <summary>Adds a page of four blocks, and answers the first.</summary>
    private Block OpenPage()
    {
        var (texture, side) = (store.Create(null, pageSize), pageSize / 2);
        for (var i = 0; i < BlocksPerPage; i++)
        {
            blocks.Add(new Block(texture, new Vector2(i % 2, i / 2) * side, new SkylinePacker(side)));
        }

        return blocks[^BlocksPerPage];
    }

    private void Empty(Block block)
    {
        // Quads that are waiting in the batch may still point into it.
        store.Flush();
        Forget(entry => entry.Block == block);
        block.Packer.Clear();
    }

    /// <summary>
    /// Deletes the retiring pages that the last frame shown did not draw from; if none retires, retires the pages opened
    /// before the newest when what is shown fits on one.
    /// </summary>
    private void DeleteRetiredPages()
    {
        if (!blocks.Exists(block => block.IsRetiring))
        {
            RetireOlderPages();
            return;
        }

        // A page is done with when each of its blocks is.
        pagesDone.Clear();
        foreach (var block in blocks)
        {
            if (!pagesDone.Contains(block.Texture))
            {
                pagesDone.Add(block.Texture);
            }
        }

        pagesDone.RemoveAll(page => blocks.Exists(block => block.Texture == page && !IsDone(block)));
        foreach (var page in pagesDone)
        {
            foreach (var block in blocks.FindAll(block => block.Texture == page))
            {
                Empty(block);
                blocks.Remove(block);
            }

            store.Delete(page);
        }

        bool IsDone(Block block) => block.IsRetiring && block.LastSeen < shownFrame;
    }

    private void RetireOlderPages()
    {
        var newest = blocks[^1].Texture;
        if (blocks[0].Texture == newest)
        {
            return;
        }

        var inUse = 0;
        foreach (var block in blocks)
        {
            inUse += block.LastSeen >= shownFrame ? 1 : 0;
        }

        if (inUse <= BlocksPerPage)
        {
            foreach (var block in blocks)
            {
                block.IsRetiring = block.Texture != newest;
            }
        }
    }

    private uint StoreAlone(SKBitmap pixels)
    {
        // Of those gone from the screen, the most lately seen are kept.
        gone.Clear();
        foreach (var (texture, lastSeen) in ownTextures)
        {
            if (lastSeen < shownFrame)
            {
                gone.Add((texture, lastSeen));
            }
        }

        gone.Sort(static (one, other) => other.LastSeen.CompareTo(one.LastSeen));
        for (var i = LargePicturesKept - 1; i < gone.Count; i++)
        {
            var texture = gone[i].Texture;
            ownTextures.Remove(texture);
            Forget(entry => entry.Placement.Texture == texture);
            store.Delete(texture);
        }

        var created = store.Create(pixels);
        ownTextures[created] = frame;
        return created;
    }

    /// <summary>Forgets the pictures that lie where the test finds.</summary>
    private void Forget(Func<(Placement Placement, Block? Block), bool> where)
    {
        forgotten.Clear();
        foreach (var (rendition, entry) in stored)
        {
            if (where(entry))
            {
                forgotten.Add(rendition);
            }
        }

        foreach (var rendition in forgotten)
        {
            stored.Remove(rendition);
        }
    }

    /// <summary>Lets go of every texture and painting, even when a painting failed or is still going on.</summary>
    private void ForgetAll()
    {
        try
        {
            painter.Wait([.. painting.Values], Timeout.InfiniteTimeSpan);
            foreach (var task in painting.Values.Where(task => task.IsCompletedSuccessfully))
            {
                task.Result.Pixels.Dispose();
            }
        }
        finally
        {
            foreach (var texture in blocks.Select(block => block.Texture).Distinct().Concat(ownTextures.Keys))
            {
                store.Delete(texture);
            }

            (filling, pageSize) = (null, 0);
            painting.Clear();
            stored.Clear();
            blocks.Clear();
            ownTextures.Clear();
        }
    }

    private sealed class Block(uint texture, Vector2 corner, SkylinePacker packer)
    {
        public uint Texture { get; } = texture;
        public Vector2 Corner { get; } = corner;
        public SkylinePacker Packer { get; } = packer;
        public long LastSeen { get; set; } = -1;

        /// <summary>Whether it takes no more pictures, and its page is deleted once nothing on the screen is drawn from it.</summary>
        public bool IsRetiring { get; set; }
    }
}
