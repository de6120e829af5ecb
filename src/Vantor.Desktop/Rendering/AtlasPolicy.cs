using System.Diagnostics;

namespace Vantor.Desktop;

/// <summary>
/// Decides, frame by frame, which painted picture each quad is drawn from, and what is painted: at once, in a later frame,
/// or not at all. A frame keeps to its time for painting. One with a picture that is not painted yet is not shown, so the
/// screen keeps the frame before it; after a tenth of a second of such frames the rest is painted at once.
/// </summary>
internal sealed class AtlasPolicy(ITextureStore store) : IDisposable
{
    /// <summary>How far a picture may be enlarged before it is painted again at the next resolution.</summary>
    private const float Stretch = 1.15f;

    /// <summary>Frames that a window must keep a size before the art is painted for it, so that resizing stays smooth.</summary>
    private const int FramesToSettle = 10;


    /// <summary>How long the screen may go on showing an earlier frame before the rest is painted regardless.</summary>
    private static readonly TimeSpan LongestHold = TimeSpan.FromMilliseconds(100);

    /// <summary>How long a frame that is shown as it comes may spend painting new pictures.</summary>
    private static readonly TimeSpan PaintingTimePerFrame = TimeSpan.FromMilliseconds(4);

    /// <summary>The resolutions that pictures are painted at, as multiples of the window's scale.</summary>
    private static readonly float[] Zooms = [0.25f, 0.5f, 1, 1.4f, 2, 2.8f, 4, 8];

    private readonly List<Placement?> placements = [];
    private readonly List<Rendition> urgent = [];
    private readonly List<Rendition> later = [];
    private readonly List<Rendition> letters = [];
    private readonly HashSet<Rendition> listed = [];
    private TextureAtlas? atlas;
    private float atlasScale;
    private int steadyFrames;
    private int generation;
    private bool completes;
    private long heldSince;

    /// <summary>Frames in a row that were held back until now.</summary>
    public int HeldFrames { get; private set; }

    /// <summary>The pictures painted in the last frame.</summary>
    public int Painted => atlas?.Kept ?? 0;

    public Viewport Viewport { get; private set; }

    /// <summary>Whether the last frame had to empty the whole page.</summary>
    public bool EmptiedThePage => atlas?.WasEmptied == true;

    /// <summary>
    /// Finds or paints the pictures of a frame's quads, painting for no longer than a frame may unless the page had to be
    /// emptied or a new atlas made. Answers whether every quad has a picture, so that the frame can be shown. A
    /// <paramref name="complete"/> frame paints all of them, and draws each as a frame shown as it comes does once it has
    /// all its pictures: at the resolution that its zoom asks for, or from a painting of up to twice that which is there
    /// already, never from a makeshift at a lower one. So a photograph shows just what the player sees.
    /// </summary>
    public bool Prepare(ReadOnlySpan<Quad> quads, Viewport next, bool complete)
    {
        var time = BeginFrame(next) || complete ? TimeSpan.MaxValue : PaintingTimePerFrame;
        completes = complete;

        var lacking = Resolve(quads);
        if (urgent.Count + later.Count + letters.Count > 0)
        {
            Paint(time);
            if (atlas!.WasEmptied)
            {
                // What does not fit the page again is painted as it is drawn, when the page may be emptied once more.
                Resolve(quads);
                Paint(TimeSpan.MaxValue);
                Resolve(quads);
                HeldFrames = 0;
                return true;
            }

            lacking = Resolve(quads);
        }

        if (lacking && HeldFrames++ == 0)
        {
            heldSince = Stopwatch.GetTimestamp();
        }

        if (lacking && (complete || Stopwatch.GetElapsedTime(heldSince) > LongestHold))
        {
            // What does not fit the page even so is painted as it is drawn.
            Paint(TimeSpan.MaxValue);
            Resolve(quads);
            lacking = false;
        }

        if (!lacking)
        {
            HeldFrames = 0;
        }

        return !lacking;
    }

    /// <summary>The picture that a quad of the prepared frame is drawn from; one lost since is painted now.</summary>
    public Placement PlacementOf(int index, in Quad quad) =>
        atlas!.Generation == generation && placements[index] is { } placement ? placement : Locate(quad);

    /// <summary>The picture that a quad of the prepared frame was found to have, if it still has it, without painting.</summary>
    public Placement? Found(int index) => atlas!.Generation == generation ? placements[index] : null;

    public void Dispose() => atlas?.Dispose();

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

    /// <summary>Begins a frame, and answers whether that took a new atlas.</summary>
    private bool BeginFrame(Viewport next)
    {
        steadyFrames = next.Scale == Viewport.Scale ? steadyFrames + 1 : 0;
        Viewport = next;
        var isOutdated = atlas == null || (atlasScale != Viewport.Scale && steadyFrames >= FramesToSettle);
        if (isOutdated)
        {
            atlas?.Dispose();
            atlasScale = Viewport.Scale;
            atlas = new TextureAtlas(atlasScale <= 1.1f ? 2048 : 4096, store);
        }

        atlas!.BeginFrame();
        atlas.KeepPainted();
        return isOutdated;
    }

    /// <summary>
    /// Looks up each quad's picture once: sharp, or else any resolution of a drawing. Lists what is to be painted, the
    /// pictures that no quad can do without first, and answers whether a quad is left without one.
    /// </summary>
    private bool Resolve(ReadOnlySpan<Quad> quads)
    {
        generation = atlas!.Generation;
        urgent.Clear();
        later.Clear();
        letters.Clear();
        placements.Clear();
        listed.Clear();
        var lacking = false;
        foreach (ref readonly var quad in quads)
        {
            var sharp = FindSharp(quad);
            var placement = sharp ?? (IsExact(quad.Brush) || completes ? null : Find(quad.Brush, Zooms[0], Zooms[^1]));
            placements.Add(placement);
            lacking |= placement == null;
            if (sharp == null && RenditionOf(quad.Brush, ZoomFor(quad)) is var rendition && listed.Add(rendition))
            {
                (completes && IsExact(quad.Brush) ? letters : placement == null ? urgent : later).Add(rendition);
            }
        }

        return lacking;
    }

    private void Paint(TimeSpan time)
    {
        // Letters and what no quad can do without come first; the rest only sharpens what is shown already. A photograph,
        // which waits for everything, lays its drawings on the page before its letters, so that each picture keeps the
        // place that earlier photographs gave it, and the shots their pixels.
        urgent.AddRange(later);
        urgent.AddRange(letters);
        atlas!.AddMany(urgent, time);
        urgent.Clear();
        later.Clear();
        letters.Clear();
    }

    /// <summary>Finds the picture, or paints it. A drawing that must wait for its turn makes do with any resolution.</summary>
    private Placement Locate(in Quad quad) =>
        FindSharp(quad) ?? (IsExact(quad.Brush) || completes ? null : Find(quad.Brush, Zooms[0], Zooms[^1]))
        ?? atlas!.Add(RenditionOf(quad.Brush, ZoomFor(quad)));

    /// <summary>The picture at the resolution that suits its zoom, or a drawing at up to twice that.</summary>
    private Placement? FindSharp(in Quad quad)
    {
        var zoom = ZoomFor(quad);
        return Find(quad.Brush, zoom, IsExact(quad.Brush) ? zoom : 2 * zoom);
    }

    private Placement? Find(in Brush brush, float leastZoom, float greatestZoom)
    {
        foreach (var zoom in Zooms)
        {
            if (zoom >= leastZoom && zoom <= greatestZoom && atlas!.TryFind(RenditionOf(brush, zoom), out var placement))
            {
                return placement;
            }
        }

        return null;
    }

    private Rendition RenditionOf(in Brush brush, float zoom) => new(brush.Picture, brush.Look, atlasScale * zoom);
}
