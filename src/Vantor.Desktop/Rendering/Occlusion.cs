namespace Vantor.Desktop;

/// <summary>
/// Finds the quads that an opaque quad drawn after them covers whole, such as the battle beneath a window's solid
/// backdrop, and cuts a large upright quad that covers hide in part down to the pieces of it that show, such as a
/// frame around its paper. Leaving the rest out changes no pixel, and spares the GPU from filling the screen several
/// times over.
/// </summary>
internal sealed class Occlusion
{
    /// <summary>The largest covers that are kept while walking the frame from the front.</summary>
    private const int MostCovers = 8;

    /// <summary>A cover narrower than this, in window pixels, is not worth testing against.</summary>
    private const float NarrowestCover = 48;

    /// <summary>A quad smaller than this, in window pixels, is drawn whole: cutting it would save too little.</summary>
    private const float LeastCut = 96 * 96;

    /// <summary>The most pieces that a quad is cut into; a cover that would make more leaves it as it is.</summary>
    private const int MostPieces = 12;

    private const float Slack = 0.01f;

    private readonly List<(Vector2 Min, Vector2 Max)> covers = [];
    private readonly List<(Vector2 Min, Vector2 Max)> shows = [];
    private readonly List<(Vector2 Min, Vector2 Max)> cut = [];

    /// <summary>
    /// The pieces of the quads that are cut, from the last quad of the frame to the first: each in the place of its quad,
    /// which is drawn whole where it has none.
    /// </summary>
    public List<(int Index, Quad Piece)> Pieces { get; } = [];

    /// <summary>
    /// Marks the quads that need not be drawn, and cuts those that show in part, given where each one's picture was
    /// painted. Nothing outside the window is drawn, so a cover that reaches its edge covers up to it.
    /// </summary>
    public void Find(ReadOnlySpan<Quad> quads, Func<int, Placement?> placementOf, Viewport viewport, Vector2 window, Span<bool> hidden)
    {
        covers.Clear();
        Pieces.Clear();
        for (var i = quads.Length - 1; i >= 0; i--)
        {
            ref readonly var quad = ref quads[i];
            hidden[i] = IsCovered(Bounds(quad, viewport), window);
            if (hidden[i])
            {
                continue;
            }

            hidden[i] = !Cut(i, quad, viewport, window);
            if (!hidden[i] && placementOf(i) is { Solid.Width: > 0 } placement && CoverOf(quad, placement, viewport, window) is { } cover)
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
    /// part of its picture, a texel away from its edge, and a pixel inside the quad's own edge, or up to the window's
    /// edge and past it where it reaches that.
    /// </summary>
    private static (Vector2 Min, Vector2 Max)? CoverOf(in Quad quad, in Placement placement, Viewport viewport, Vector2 window)
    {
        var brush = quad.Brush;
        if (brush.Color.A < 1 || brush.Additive || brush.Dissolve > 0 || Upright(quad) is not var (beside, above))
        {
            return null;
        }

        var a = quad.A;
        var texel = new Vector2(1) / (brush.Picture.Bounds.Size * placement.PixelsPerUnit);
        var solid = placement.Solid;
        var across = Span(a.Position.X, beside.Position.X, a.Source.X, beside.Source.X, solid.X + texel.X, solid.XMax - texel.X);
        var along = Span(a.Position.Y, above.Position.Y, a.Source.Y, above.Source.Y, solid.Y + texel.Y, solid.YMax - texel.Y);
        if (across is not { } x || along is not { } y)
        {
            return null;
        }

        var (corner, opposite) = (viewport.ToWindow(new Vector2(x.Item1, y.Item1)), viewport.ToWindow(new Vector2(x.Item2, y.Item2)));
        var (min, max) = (Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
        if (max.X - min.X < NarrowestCover + 2 || max.Y - min.Y < NarrowestCover + 2)
        {
            return null;
        }

        return (new Vector2(Inside(min.X, 0, 1), Inside(min.Y, 0, 1)), new Vector2(Inside(max.X, window.X, -1), Inside(max.Y, window.Y, -1)));

        // A pixel inside, or the whole side beyond the window's edge where the cover reaches it.
        static float Inside(float edge, float windowEdge, float inwards) =>
            (edge - windowEdge) * inwards <= 0 ? -inwards * float.PositiveInfinity : edge + inwards;
    }

    /// <summary>
    /// The neighbours of an upright quad's first corner, one beside it and the other above or below it, in the picture as
    /// well: so each of its axes is drawn from one axis of its picture, evenly. Any other quad has none.
    /// </summary>
    private static (Corner Beside, Corner Above)? Upright(in Quad quad)
    {
        var (a, b, c, d) = (quad.A, quad.B, quad.C, quad.D);
        if (Distance(a.Position + c.Position, b.Position + d.Position) > Slack
            || Distance(a.Source + c.Source, b.Source + d.Source) > Slack)
        {
            return null;
        }

        return IsLevel(a, d) && IsPlumb(a, b) ? (d, b)
            : IsLevel(a, b) && IsPlumb(a, d) ? (b, d)
            : null;

        static bool IsLevel(Corner from, Corner to) =>
            MathF.Abs(from.Position.Y - to.Position.Y) < Slack && MathF.Abs(from.Source.Y - to.Source.Y) < Slack
            && MathF.Abs(from.Position.X - to.Position.X) > Slack;

        static bool IsPlumb(Corner from, Corner to) =>
            MathF.Abs(from.Position.X - to.Position.X) < Slack && MathF.Abs(from.Source.X - to.Source.X) < Slack
            && MathF.Abs(from.Position.Y - to.Position.Y) > Slack;
    }

    /// <summary>
    /// Cuts a large upright quad down to what the covers in front of it leave showing, a pixel into each cover so that a
    /// piece snapped to pixels still meets it. Each piece draws its part of the picture as the whole quad would. Answers
    /// whether anything of the quad is left to draw.
    /// </summary>
    private bool Cut(int index, in Quad quad, Viewport viewport, Vector2 window)
    {
        if (covers.Count == 0 || quad.Brush.Dissolve > 0 || Upright(quad) is not var (beside, above))
        {
            return true;
        }

        var (one, other) = (viewport.ToWindow(quad.A.Position), viewport.ToWindow(quad.C.Position));
        var whole = (Min: Vector2.Min(one, other), Max: Vector2.Max(one, other));
        var seen = (Min: Vector2.Max(whole.Min, -Vector2.One), Max: Vector2.Min(whole.Max, window + Vector2.One));
        if ((seen.Max.X - seen.Min.X) * (seen.Max.Y - seen.Min.Y) < LeastCut)
        {
            return true;
        }

        shows.Clear();
        shows.Add(seen);
        var isCut = false;
        foreach (var (min, max) in covers)
        {
            var taken = (Min: min + Vector2.One, Max: max - Vector2.One);
            var overlaps = false;
            cut.Clear();
            foreach (var piece in shows)
            {
                overlaps |= Subtract(piece, taken, cut);
            }

            if (overlaps && cut.Count <= MostPieces)
            {
                isCut = true;
                shows.Clear();
                shows.AddRange(cut);
            }
        }

        if (!isCut)
        {
            return true;
        }

        foreach (var piece in shows)
        {
            Pieces.Add((index, Piece(quad, beside, above, whole, piece, viewport)));
        }

        return shows.Count > 0;
    }

    /// <summary>
    /// Adds what is left of a rectangle once another is taken from it, up to four rectangles, and answers whether the two
    /// overlap.
    /// </summary>
    private static bool Subtract((Vector2 Min, Vector2 Max) from, (Vector2 Min, Vector2 Max) taken, List<(Vector2 Min, Vector2 Max)> left)
    {
        var (min, max) = (Vector2.Max(from.Min, taken.Min), Vector2.Min(from.Max, taken.Max));
        if (min.X >= max.X || min.Y >= max.Y)
        {
            left.Add(from);
            return false;
        }

        AddIfAny(from.Min, new Vector2(from.Max.X, min.Y));
        AddIfAny(new Vector2(from.Min.X, max.Y), from.Max);
        AddIfAny(new Vector2(from.Min.X, min.Y), new Vector2(min.X, max.Y));
        AddIfAny(new Vector2(max.X, min.Y), new Vector2(from.Max.X, max.Y));
        return true;

        void AddIfAny(Vector2 least, Vector2 most)
        {
            if (least.X < most.X && least.Y < most.Y)
            {
                left.Add((least, most));
            }
        }
    }

    /// <summary>
    /// The quad drawn over only the window pixels of <paramref name="piece"/>. An edge that the piece keeps is the quad's
    /// own, as it was; a cut one draws from the picture where the quad would have at that place.
    /// </summary>
    private static Quad Piece(in Quad quad, Corner beside, Corner above, (Vector2 Min, Vector2 Max) whole,
        (Vector2 Min, Vector2 Max) piece, Viewport viewport)
    {
        var a = quad.A;
        return quad with { A = Moved(quad.A), B = Moved(quad.B), C = Moved(quad.C), D = Moved(quad.D) };

        Corner Moved(Corner corner)
        {
            var at = viewport.ToWindow(corner.Position);
            var (position, source) = (corner.Position, corner.Source);
            var (edge, x) = at.X < (whole.Min.X + whole.Max.X) / 2 ? (whole.Min.X, piece.Min.X) : (whole.Max.X, piece.Max.X);
            if (x != edge)
            {
                position.X = viewport.ToScreen(new Vector2(x, 0)).X;
                source.X = a.Source.X + ((position.X - a.Position.X) / (beside.Position.X - a.Position.X) * (beside.Source.X - a.Source.X));
            }

            (edge, var y) = at.Y < (whole.Min.Y + whole.Max.Y) / 2 ? (whole.Min.Y, piece.Min.Y) : (whole.Max.Y, piece.Max.Y);
            if (y != edge)
            {
                position.Y = viewport.ToScreen(new Vector2(0, y)).Y;
                source.Y = a.Source.Y + ((position.Y - a.Position.Y) / (above.Position.Y - a.Position.Y) * (above.Source.Y - a.Source.Y));
            }

            return new Corner(position, source);
        }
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

    private bool IsCovered((Vector2 Min, Vector2 Max) bounds, Vector2 window)
    {
        bounds = (Vector2.Max(bounds.Min, Vector2.Zero), Vector2.Min(bounds.Max, window));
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
