namespace Vantor.Engine;

/// <summary>Turns what a visual draws in its node's space into clipped, tinted quads on the screen.</summary>
public sealed class Painter
{
    private const int OutlineCopies = 12;
    private const int StepsPerRoundCorner = 6;
    private const float LargestPassingZoom = 2;
    private const float Invisible = 0.004f;

    private readonly ClipStack clips = new();
    private readonly Corner[] polygon = new Corner[ClipStack.MaxCorners];
    private List<Quad> quads = [];

    /// <summary>Node space to screen pixels, before the division by w.</summary>
    internal Matrix4x4 Transform { get; set; }

    /// <summary>The same for world space.</summary>
    internal Matrix4x4 WorldTransform { get; set; }

    internal Color Tint { get; set; }
    internal int ClipDepth => clips.Depth;

    /// <summary>Fills a rectangle with the plain colour.</summary>
    public void Fill(Rect area, Color color) =>
        Draw(new Brush(Sprite.White, color) { Scale = 1 }, area, new Rect(0.5f, 0.5f, 0, 0));

    public void Draw(in Brush brush, Rect area) => Draw(brush, area, Rect.Unit);

    /// <summary>Draws the part <paramref name="source"/> of a picture, given in fractions from its top left.</summary>
    public void Draw(in Brush brush, Rect area, Rect source) => Draw(
        brush,
        new Corner(new Vector2(area.X, area.YMax), source.Min),
        new Corner(area.Min, new Vector2(source.X, source.YMax)),
        new Corner(new Vector2(area.XMax, area.Y), source.Max),
        new Corner(area.Max, new Vector2(source.XMax, source.Y)));

    /// <summary>Draws a whole picture in a material.</summary>
    public void DrawSprite(in Brush brush, Rect area, Material? material)
    {
        if (material is { OutlineWidth: > 0 })
        {
            var outline = brush with { Look = PictureLook.Silhouette, Color = material.OutlineColor.WithAlpha(brush.Color.A) };
            var width = material.OutlineWidth * area.Height / brush.Picture.Bounds.Height;
            for (var i = 0; i < OutlineCopies; i++)
            {
                Draw(outline, area.Moved(Angles.Direction(360f * i / OutlineCopies) * width));
            }
        }

        Draw(material == null ? brush : brush with { Look = material.Look, Additive = material.Additive }, area);
    }

    /// <summary>
    /// Draws a convex quad whose first corner has the second and the last as its neighbours. One that covers nothing on
    /// the screen, such as a cell scaled to nothing before it pops in, is left out, so that its picture is not painted
    /// before it can be seen.
    /// </summary>
    public void Draw(in Brush brush, Corner a, Corner b, Corner c, Corner d)
    {
        var color = brush.Color * Tint;
        if (color.A < Invisible || !(Project(a, 0) && Project(b, 1) && Project(c, 2) && Project(d, 3)) || IsFlat())
        {
            return;
        }

        var zoom = MathF.Max(ZoomAlong(brush, a, b, polygon[1]), ZoomAlong(brush, a, d, polygon[3]));
        var count = clips.Cut(polygon, 4);
        for (var i = 1; i + 1 < count; i += 2)
        {
            var last = polygon[Math.Min(i + 2, count - 1)];
            quads.Add(new Quad(brush with { Color = color }, zoom, polygon[0], polygon[i], polygon[i + 1], last));
        }
    }

    internal void Begin(DrawList list)
    {
        quads = list.Quads;
        quads.Clear();
        clips.PopTo(0);
        Transform = Matrix4x4.Identity;
        PushClip(new Rect(Vector2.Zero, Screen.Size), 0);
    }

    /// <summary>Confines drawing to a rounded rectangle of the present node, until <see cref="PopClipsTo"/>.</summary>
    internal void PushClip(Rect area, float radius)
    {
        radius = MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);
        var steps = radius > 0 ? StepsPerRoundCorner : 0;
        var reach = (area.Size / 2) - new Vector2(radius);
        Span<Vector2> outline = stackalloc Vector2[4 * (steps + 1)];
        for (var i = 0; i < outline.Length; i++)
        {
            var (corner, step) = Math.DivRem(i, steps + 1);
            var hub = area.Center + (reach * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1));
            outline[i] = hub + (Angles.Direction(90 * (corner + ((float)step / StepsPerRoundCorner))) * radius);
        }

        PushClip(outline);
    }

    /// <summary>The same for any convex outline.</summary>
    internal void PushClip(Span<Vector2> outline)
    {
        foreach (ref var point in outline)
        {
            point = Vector2.Transform(point, Transform);
        }

        clips.Push(outline);
    }

    internal void PopClipsTo(int depth) => clips.PopTo(depth);

    private bool Project(Corner corner, int place)
    {
        var point = Vector4.Transform(corner.Position, Transform);
        polygon[place] = corner with { Position = point.AsVector2() / point.W };
        return point.W > Camera.NearPlane;
    }

    private bool IsFlat()
    {
        var (across, down) = (polygon[2].Position - polygon[0].Position, polygon[3].Position - polygon[1].Position);
        return Vector2.Cross(across, down) == 0;
    }

    private float ZoomAlong(in Brush brush, Corner from, Corner to, Corner projected)
    {
        var length = Vector2.Distance(from.Position, to.Position);
        var units = brush.Scale > 0 ? length / brush.Scale : ((to.Source - from.Source) * brush.Picture.Bounds.Size).Length();
        var shown = Vector2.Distance(polygon[0].Position, projected.Position);

        // Scaling is mostly a passing animation: a window that pops in is painted once, for the size it will rest at.
        return units > 0 ? MathF.Max(length / units, MathF.Min(shown / units, LargestPassingZoom)) : 0;
    }
}
