using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>Draws a draw list into the window at the window's own resolution.</summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>How far a picture may be enlarged before it is painted again at the next resolution.</summary>
    private const float Stretch = 1.15f;

    /// <summary>Frames that a window must keep a size before the art is painted for it, so that resizing stays smooth.</summary>
    private const int FramesToSettle = 10;

    /// <summary>New letters and panels are painted on all cores, before the frame is drawn, from this many on.</summary>
    private const int FewestToShare = 8;

    /// <summary>The resolutions that pictures are painted at, as multiples of the window's scale.</summary>
    private static readonly float[] Zooms = [0.25f, 0.5f, 1, 1.4f, 2, 2.8f, 4, 8];

    /// <summary>When a window brings more new art than this allows, the rest follows in the next frames.</summary>
    private static readonly TimeSpan PaintingTimePerFrame = TimeSpan.FromMilliseconds(20);

    private static readonly Raylib_cs.Color Bars = new(20, 12, 36);

    private readonly DissolveShader dissolve = new();
    private readonly List<Rendition> newDrawings = [];
    private readonly HashSet<Rendition> listed = [];
    private TextureAtlas? atlas;
    private float atlasScale;
    private Viewport viewport;
    private int steadyFrames;
    private uint texture;

    /// <summary>The batches that the last frame took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Draws a frame; a <paramref name="complete"/> one takes as long as painting all of its pictures does.</summary>
    public void Draw(DrawList list, Vector2 windowPixels, bool complete)
    {
        var quads = CollectionsMarshal.AsSpan(list.Quads);
        var startsAfresh = Prepare(Viewport.Fit(windowPixels));
        PaintNewDrawings(quads, complete || startsAfresh ? TimeSpan.MaxValue : PaintingTimePerFrame);
        Clear(list.Background, windowPixels);
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        (DrawCalls, texture) = (0, 0);
        foreach (ref readonly var quad in quads)
        {
            Draw(quad);
        }

        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        atlas?.Dispose();
        dissolve.Dispose();
    }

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
    private bool Prepare(Viewport next)
    {
        steadyFrames = next.Scale == viewport.Scale ? steadyFrames + 1 : 0;
        viewport = next;
        var isOutdated = atlas == null || (atlasScale != viewport.Scale && steadyFrames >= FramesToSettle);
        if (isOutdated)
        {
            atlas?.Dispose();
            atlasScale = viewport.Scale;
            atlas = new TextureAtlas(atlasScale <= 1.1f ? 2048 : 4096);
        }

        atlas!.BeginFrame();
        return isOutdated;
    }

    private void Clear(Engine.Color background, Vector2 window)
    {
        var (corner, size) = (viewport.Corner, Vector2.Round(Viewport.ScreenSize * viewport.Scale));
        if (size != window)
        {
            Raylib.ClearBackground(Bars);
            Raylib.BeginScissorMode((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
        }

        Raylib.ClearBackground(new Raylib_cs.Color(background.R, background.G, background.B, 1));
        Raylib.EndScissorMode();
    }

    private void Draw(in Quad quad)
    {
        if (Locate(quad) is not { } placement)
        {
            return;
        }

        var dissolves = quad.Brush.Dissolve > 0;
        if (dissolves)
        {
            dissolve.Begin(placement, quad.Brush.Dissolve);
        }

        DrawCalls += placement.Texture != texture || dissolves ? 1 : 0;
        texture = dissolves ? 0 : placement.Texture;
        var nudge = quad.Brush.Picture.SnapsToPixels ? NudgeToPixels(quad, placement) : Vector2.Zero;

        // Colours are premultiplied, so light that adds is simply colour without alpha.
        var color = quad.Brush.Color;
        var alpha = Math.Clamp(color.A, 0, 1);
        var light = Vector3.Clamp(new Vector3(color.R, color.G, color.B), Vector3.Zero, Vector3.One) * alpha;
        Rlgl.SetTexture(placement.Texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(light.X, light.Y, light.Z, quad.Brush.Additive ? 0 : alpha);
        foreach (var corner in (ReadOnlySpan<Corner>)[quad.A, quad.B, quad.C, quad.D])
        {
            var (source, position) = (placement.TexturePoint(corner.Source), viewport.ToWindow(corner.Position) + nudge);
            Rlgl.TexCoord2f(source.X, source.Y);
            Rlgl.Vertex2f(position.X, position.Y);
        }

        Rlgl.End();
        if (dissolves)
        {
            DissolveShader.End();
        }
    }

    /// <summary>
    /// Paints the pictures that the frame is the first to show, on all cores, so that a window comes with its art: the
    /// drawings that can begin within the time, and all the letters and panels. A full page is emptied, and then everything
    /// on the screen is painted anew.
    /// </summary>
    private void PaintNewDrawings(ReadOnlySpan<Quad> quads, TimeSpan time)
    {
        PaintMissing(quads, time, exact: false);
        PaintMissing(quads, TimeSpan.MaxValue, exact: true);
        if (atlas!.WasEmptied)
        {
            PaintMissing(quads, TimeSpan.MaxValue);
        }
    }

    /// <summary>Paints the pictures of the quads that lack theirs at a sharp resolution: those of one kind, or all.</summary>
    private void PaintMissing(ReadOnlySpan<Quad> quads, TimeSpan time, bool? exact = null)
    {
        newDrawings.Clear();
        foreach (ref readonly var quad in quads)
        {
            if ((exact == null || IsExact(quad.Brush) == exact) && FindSharp(quad) == null
                && RenditionOf(quad.Brush, ZoomFor(quad)) is var rendition && listed.Add(rendition))
            {
                newDrawings.Add(rendition);
            }
        }

        listed.Clear();

        // A few letters cost less to paint one by one as they are drawn than to share out.
        if (newDrawings.Count >= (exact == true ? FewestToShare : 1))
        {
            atlas!.AddMany(newDrawings, time);
        }
    }

    /// <summary>Finds the picture, or paints it. A drawing that must wait for its turn makes do with any resolution.</summary>
    private Placement? Locate(in Quad quad) =>
        FindSharp(quad) ?? (IsExact(quad.Brush) || atlas!.WasEmptied
            ? atlas!.Add(RenditionOf(quad.Brush, ZoomFor(quad)))
            : Find(quad.Brush, Zooms[0], Zooms[^1]));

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

    private Vector2 NudgeToPixels(in Quad quad, in Placement placement)
    {
        var bounds = quad.Brush.Picture.Bounds;
        var shown = (viewport.ToWindow(quad.C.Position) - viewport.ToWindow(quad.A.Position)) / placement.PixelsPerUnit;
        if (Vector2.Distance(shown, (quad.C.Source - quad.A.Source) * bounds.Size) > 0.05f)
        {
            // Scaled or turned, so there is no pixel-for-pixel fit to keep.
            return Vector2.Zero;
        }

        var origin = viewport.ToWindow(quad.A.Position) - ((bounds.Min + (quad.A.Source * bounds.Size)) * placement.PixelsPerUnit);

        // The bias keeps a letter and its outline on the same side of an exact half.
        return Vector2.Round(origin + new Vector2(0.013f)) - origin;
    }
}
