using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>Draws a draw list into the window at the window's own resolution.</summary>
internal sealed class Renderer : IDisposable
{
    private static readonly Raylib_cs.Color Bars = new(20, 12, 36);

    private readonly DissolveShader dissolve = new();
    private readonly AtlasPolicy policy = new(new GpuTextures());
    private readonly Occlusion occlusion = new();
    private readonly Func<int, Placement?> found;

    /// <summary>The frame as it is drawn: each quad or piece of one with the nudge that snaps its whole quad to pixels.</summary>
    private readonly List<(Quad Quad, Placement Placement, Vector2 Nudge)> frameQuads = [];
    private Engine.Color frameBackground;
    private int frameHandOver = -1;
    private bool[] hidden = [];
    private uint texture;

    public Renderer() => found = policy.Found;

    /// <summary>The batches that the last frame took.</summary>
    public int DrawCalls { get; private set; }

    private Viewport viewport => policy.Viewport;

    /// <summary>
    /// Draws a frame, and answers whether it did: while its pictures are not all painted it draws nothing, and the window
    /// goes on showing the frame before, which it need not draw again. A <paramref name="complete"/> frame is always drawn,
    /// and takes as long as painting all of its pictures does.
    /// </summary>
    public bool Draw(DrawList list, Vector2 windowPixels, bool complete)
    {
        var quads = CollectionsMarshal.AsSpan(list.Quads);
        if (!policy.Prepare(quads, Viewport.Fit(windowPixels), complete))
        {
            return false;
        }

        Keep(quads, list.Background, windowPixels);

        Clear(frameBackground, windowPixels);
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        (DrawCalls, texture) = (0, 0);
        for (var i = 0; i < frameQuads.Count; i++)
        {
            Draw(frameQuads[i].Quad, frameQuads[i].Placement, frameQuads[i].Nudge);
            if (i == frameHandOver)
            {
                GpuQueue.Submit();
            }
        }

        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        return true;
    }

    /// <summary>
    /// The quad after which the GPU is started on the frame: the first by which nearly a screen's worth of pixels is drawn,
    /// commonly the backdrop, so that the GPU fills it while the rest is batched. Starting it more often costs more than
    /// it overlaps. A frame that is done by then, such as a lone picture, is handed over only at its end: none (-1).
    /// </summary>
    internal static int HandOverAfter(ReadOnlySpan<Quad> quads, ReadOnlySpan<bool> hidden)
    {
        var (enough, drawn, last) = (0.9f * Viewport.ScreenSize.X * Viewport.ScreenSize.Y, 0f, hidden[..quads.Length].LastIndexOf(false));
        for (var i = 0; i < last; i++)
        {
            if (!hidden[i])
            {
                var (a, b, c, d) = (quads[i].A.Position, quads[i].B.Position, quads[i].C.Position, quads[i].D.Position);
                drawn += MathF.Abs(Cross(c - a, d - b)) / 2;
                if (drawn >= enough)
                {
                    return i;
                }
            }
        }

        return -1;

        static float Cross(Vector2 one, Vector2 other) => (one.X * other.Y) - (one.Y * other.X);
    }

    public void Dispose()
    {
        try
        {
            policy.Dispose();
        }
        finally
        {
            dissolve.Dispose();
        }
    }

    /// <summary>
    /// Keeps the quads of a prepared frame that are drawn, with their pictures: those that nothing covers, and the pieces
    /// that show of those that are covered in part.
    /// </summary>
    private void Keep(ReadOnlySpan<Quad> quads, Engine.Color background, Vector2 window)
    {
        if (hidden.Length < quads.Length)
        {
            hidden = new bool[quads.Length * 2];
        }

        occlusion.Find(quads, found, viewport, window, hidden);
        var handOver = HandOverAfter(quads, hidden);
        var (pieces, next) = (occlusion.Pieces, occlusion.Pieces.Count - 1);
        (frameBackground, frameHandOver) = (background, -1);
        frameQuads.Clear();
        for (var i = 0; i < quads.Length; i++)
        {
            // Its pieces, if it was cut, run from the last one found down to the next quad's.
            var first = next;
            while (next >= 0 && pieces[next].Index == i)
            {
                next--;
            }

            if (!hidden[i] && policy.Found(i) is { } placement)
            {
                var nudge = quads[i].Brush.Picture.SnapsToPixels ? NudgeToPixels(quads[i], placement) : Vector2.Zero;
                if (first == next)
                {
                    frameQuads.Add((quads[i], placement, nudge));
                }

                for (var piece = first; piece > next; piece--)
                {
                    frameQuads.Add((pieces[piece].Piece, placement, nudge));
                }
            }

            if (i == handOver)
            {
                frameHandOver = frameQuads.Count - 1;
            }
        }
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

    private void Draw(in Quad quad, in Placement placement, Vector2 nudge)
    {
        var dissolves = quad.Brush.Dissolve > 0;
        if (dissolves)
        {
            dissolve.Begin(placement, quad.Brush.Dissolve);
        }

        DrawCalls += placement.Texture != texture || dissolves ? 1 : 0;
        texture = dissolves ? 0 : placement.Texture;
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
