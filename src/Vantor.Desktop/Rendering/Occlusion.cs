namespace Vantor.Desktop;

/// <summary>
/// Finds the quads that an opaque quad drawn after them covers whole, such as the battle beneath a window's solid
/// backdrop. Leaving them out changes no pixel, and spares the GPU from filling the screen several times over.
/// </summary>
internal sealed class Occlusion
{
    /// <summary>The largest covers that are kept while walking the frame from the front.</summary>
    private const int MostCovers = 8;

    /// <summary>A cover narrower than this, in window pixels, is not worth testing against.</summary>
    private const float NarrowestCover = 48;

    private const float Slack = 0.01f;

    private readonly List<(Vector2 Min, Vector2 Max)> covers = [];

    /// <summary>Marks the quads that need not be drawn, given where each one's picture was painted.</summary>
    public void Find(ReadOnlySpan<Quad> quads, Func<int, Placement?> placementOf, Viewport viewport, Span<bool> hidden)
    {
        covers.Clear();
        for (var i = quads.Length - 1; i >= 0; i--)
        {
            ref readonly var quad = ref quads[i];
            hidden[i] = IsCovered(Bounds(quad, viewport));
            if (!hidden[i] && placementOf(i) is { Solid.Width: > 0 } placement && CoverOf(quad, placement, viewport) is { } cover)
            {
                Add(cover);
            }
        }
    }

    /// <summary>The quad's pixels in the window, with one more all round for snapping to pixels.</summary>
    private static (Vector2 Min, Vector2 Max) Bounds(in Quad quad, Viewport viewport)
    {
        var (a, b, c, d) = (viewport.ToWindow(quad.A.Position), viewport.ToWindow(quad.B.Position),
            viewport.ToWindow(quad.C.Position), viewport.ToWindow(quad.D.Position));
        return (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)) - Vector2.One,
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)) + Vector2.One);
    }

    /// <summary>
    /// The window pixels that an upright quad paints over with no light let through: where it samples only the solid
    /// part of its picture, a texel away from its edge, and a pixel inside the quad's own edge.
    /// </summary>
    private static (Vector2 Min, Vector2 Max)? CoverOf(in Quad quad, in Placement placement, Viewport viewport)
    {
        var brush = quad.Brush;
        if (brush.Color.A < 1 || brush.Additive || brush.Dissolve > 0)
        {
            return null;
        }

        var (a, b, c, d) = (quad.A, quad.B, quad.C, quad.D);
        if (Distance(a.Position + c.Position, b.Position + d.Position) > Slack
            || Distance(a.Source + c.Source, b.Source + d.Source) > Slack)
        {
            return null;
        }

        // One neighbour of the first corner is beside it, and the other above or below it, in the picture as well.
        Corner beside, above;
        if (IsLevel(a, d) && IsPlumb(a, b))
        {
            (beside, above) = (d, b);
        }
        else if (IsLevel(a, b) && IsPlumb(a, d))
        {
            (beside, above) = (b, d);
        }
        else
        {
            return null;
        }

        var texel = new Vector2(1) / (brush.Picture.Bounds.Size * placement.PixelsPerUnit);
        var solid = placement.Solid;
        var across = Span(a.Position.X, beside.Position.X, a.Source.X, beside.Source.X, solid.X + texel.X, solid.XMax - texel.X);
        var along = Span(a.Position.Y, above.Position.Y, a.Source.Y, above.Source.Y, solid.Y + texel.Y, solid.YMax - texel.Y);
        if (across is not { } x || along is not { } y)
        {
            return null;
        }

        var (corner, opposite) = (viewport.ToWindow(new Vector2(x.Item1, y.Item1)), viewport.ToWindow(new Vector2(x.Item2, y.Item2)));
        var (min, max) = (Vector2.Min(corner, opposite) + Vector2.One, Vector2.Max(corner, opposite) - Vector2.One);
        return max.X - min.X >= NarrowestCover && max.Y - min.Y >= NarrowestCover ? (min, max) : null;

        static bool IsLevel(Corner from, Corner to) =>
            MathF.Abs(from.Position.Y - to.Position.Y) < Slack && MathF.Abs(from.Source.Y - to.Source.Y) < Slack
            && MathF.Abs(from.Position.X - to.Position.X) > Slack;

        static bool IsPlumb(Corner from, Corner to) =>
            MathF.Abs(from.Position.X - to.Position.X) < Slack && MathF.Abs(from.Source.X - to.Source.X) < Slack
            && MathF.Abs(from.Position.Y - to.Position.Y) > Slack;
    }

    private static float Distance(Vector2 one, Vector2 other) => Vector2.Distance(one, other);

    /// <summary>
    /// Along one axis: the positions between <paramref name="from"/> and <paramref name="to"/> whose source lies between
    /// <paramref name="least"/> and <paramref name="most"/>, or none.
    /// </summary>
    private static (float, float)? Span(float from, float to, float fromSource, float toSource, float least, float most)
    {
        var (lowSource, highSource) = (MathF.Min(fromSource, toSource), MathF.Max(fromSource, toSource));
        if (highSource - lowSource < 1e-6f)
        {
            // Stretched from a single point of the picture.
            return lowSource >= least && lowSource <= most ? (MathF.Min(from, to), MathF.Max(from, to)) : null;
        }

        var (start, end) = (MathF.Max(lowSource, least), MathF.Min(highSource, most));
        if (start >= end)
        {
            return null;
        }

        var (one, other) = (At(start), At(end));
        return (MathF.Min(one, other), MathF.Max(one, other));

        float At(float source) => from + ((source - fromSource) / (toSource - fromSource) * (to - from));
    }

    private bool IsCovered((Vector2 Min, Vector2 Max) bounds)
    {
        foreach (var (min, max) in covers)
        {
            if (bounds.Min.X >= min.X && bounds.Min.Y >= min.Y && bounds.Max.X <= max.X && bounds.Max.Y <= max.Y)
            {
                return true;
            }
        }

        return false;
    }

    private void Add((Vector2 Min, Vector2 Max) cover)
    {
        if (covers.Count < MostCovers)
        {
            covers.Add(cover);
            return;
        }

        var smallest = 0;
        for (var i = 1; i < covers.Count; i++)
        {
            smallest = Area(covers[i]) < Area(covers[smallest]) ? i : smallest;
        }

        if (Area(cover) > Area(covers[smallest]))
        {
            covers[smallest] = cover;
        }

        static float Area((Vector2 Min, Vector2 Max) box) => (box.Max.X - box.Min.X) * (box.Max.Y - box.Min.Y);
    }
}
