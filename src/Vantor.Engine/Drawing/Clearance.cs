namespace Vantor.Engine;

/// <summary>
/// The part of a frame that its outline leaves free for text: a rectangle inside the margins, with corners rounded by
/// <paramref name="Radius"/>. It is measured in the sprite's units, and grows with the sprite where the sprite has no border.
/// </summary>
public readonly record struct Clearance(Edges Margins, float Radius)
{
    /// <summary>The largest circle in a square sprite of a size, inset by a margin.</summary>
    public static Clearance Round(float size, float margin) => new(margin, (size / 2) - margin);

    /// <summary>
    /// How far a point lies inside the free part of the sprite drawn over <paramref name="area"/>, with its margins scaled by
    /// <paramref name="scale"/>; below 0 it lies outside.
    /// </summary>
    public float Depth(Vector2 point, Rect area, float scale)
    {
        var (left, top) = (Margins.Left * scale, Margins.Top * scale);
        var (right, bottom) = (Margins.Right * scale, Margins.Bottom * scale);
        var radius = MathF.Max(Math.Min(Radius * scale, Math.Min(area.Width - left - right, area.Height - top - bottom) / 2), 0);
        var (xMin, xMax) = (area.X + left + radius, area.XMax - right - radius);
        var (yMin, yMax) = (area.Y + bottom + radius, area.YMax - top - radius);
        var outside = new Vector2(
            MathF.Max(MathF.Max(xMin - point.X, point.X - xMax), 0), MathF.Max(MathF.Max(yMin - point.Y, point.Y - yMax), 0));
        var inside = MathF.Min(MathF.Min(point.X - xMin, xMax - point.X), MathF.Min(point.Y - yMin, yMax - point.Y));
        return outside == Vector2.Zero ? radius + inside : radius - outside.Length();
    }
}
